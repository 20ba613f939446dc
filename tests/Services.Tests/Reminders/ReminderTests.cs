/*
 * Checks the reminders that are scheduled when the player leaves the game and cancelled on return
 * or at the next launch. The tests set the device's clock and zone, pause the engine, and read the
 * schedule back from notifications.json through Pending. One test lets time pass while the app
 * stays paused, to see reminders being shown.
 */
using System.Text.Json.Nodes;

namespace Lanemarch.Services.Tests;

public sealed class ReminderTests
{
    [Fact]
    public void Leaving_schedules_twelve_reminders_and_returning_cancels_them()
    {
        using var device = new Installation("2026-01-20T14:00:00Z");
        // Zones are given in minutes, so this is +07:00 and 14:00 UTC becomes 21:00 local time.
        device.MoveToZone(7 * 60);
        using var app = new TestApp(on: device).Loaded();
        device.Clock.Now = DateTimeOffset.Parse("2026-01-20T21:37:52+07:00");

        app.Host.Engine.SetPaused(true);

        // Counted from 20 January these are 1, 2, 4, 6, 8, 10, 12, 15, 18, 22, 26 and 30 days
        // later. The time of day is that of leaving, with the 52 seconds dropped.
        string[] days =
        [
            "01-21", "01-22", "01-24", "01-26", "01-28", "01-30",
            "02-01", "02-04", "02-07", "02-11", "02-15", "02-19",
        ];
        string[] firstTitles = ["New day <3", "Are you bored? :((((", "Stressed?", "Please HELP!", "We miss you!"];
        Assert.Equal(days.Select(day => $"2026-{day}T21:37:00+07:00"), Pending("deliveryTime"));
        Assert.Equal([.. firstTitles, .. Enumerable.Repeat("Play to Game", 7)], Pending("title"));
        Assert.Equal("Why not relax and play game! 🎮", Pending("body")[1]);
        Assert.Equal(["game_channel0"], Pending("group").Distinct());

        app.Host.Engine.SetPaused(false);
        Assert.Empty(Pending("title"));
    }

    [Fact]
    public void Reminders_cross_the_end_of_the_year_and_the_next_launch_cancels_them()
    {
        using var device = new Installation("2026-12-31T08:05:00Z");
        // The app is disposed of while still paused, so the reminders stay on the device for the
        // next launch to cancel.
        using (var app = new TestApp(on: device).Loaded())
        {
            app.Host.Engine.SetPaused(true);
            Assert.Equal("2027-01-01T08:05:00+00:00", Pending("deliveryTime")[0]);
        }

        using var again = new TestApp(on: device).Loaded();
        Assert.Empty(Pending("title"));
    }

    [Fact]
    public void A_pause_before_the_first_frame_schedules_nothing()
    {
        using var app = new TestApp();

        app.Host.Engine.SetPaused(true);

        // Pending reads the file, so even this early pause leaves one behind, holding an empty
        // array.
        Assert.Empty(Pending("title"));
    }

    [Fact]
    public void A_reminder_that_falls_due_while_minimised_is_shown_once()
    {
        using var device = new Installation("2026-03-02T03:45:00Z");
        device.MoveToZone(7 * 60);
        using var app = new TestApp(on: device).Loaded();
        NotificationManager.instance._testNoti = true;
        app.Host.Engine.SetPaused(true);

        // 29 seconds are one too few, and the next second brings the first reminder.
        Assert.Empty(ShownAfter(TimeSpan.FromSeconds(29)));
        Assert.Equal(["You've been away for 30 seconds 🦋"], ShownAfter(TimeSpan.FromSeconds(1)));
        Assert.Equal("You've been away for 47 minutes 🦋", ShownAfter(TimeSpan.FromMinutes(47))[^1]);
        Assert.Equal(6, ShownAfter(TimeSpan.FromHours(24)).Count);
        // One of the twelve daily reminders has fallen due after a day, which leaves eleven.
        Assert.Equal(11, Pending("title").Count);

        List<string> ShownAfter(TimeSpan wait)
        {
            // The clock moves first and the paused engine idles afterwards, so that whatever has
            // fallen due is delivered before the desktop is read.
            device.Clock.Advance(wait);
            app.Host.Engine.Idle();
            return app.Platform.Desktop.ShownNotifications.ConvertAll(shown => shown.Body);
        }
    }

    /// <summary>
    /// Reads the file anew on each call, so it tells what is on the disk, in the order written
    /// there.
    /// </summary>
    private static List<string> Pending(string member)
    {
        var file = JsonNode.Parse(File.ReadAllText(Path.Combine(App.DataFolder, "notifications.json")))!;
        return [.. file.AsArray().Select(reminder => (string)reminder![member]!)];
    }
}
