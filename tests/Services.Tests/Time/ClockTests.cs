/*
 * Checks MyTime, the game's clock: the day, week and retention records it keeps in Prefs, and its
 * defence against a device clock changed during a pause. The first test launches the app
 * repeatedly on one Installation, so each launch builds on the records of the one before. The
 * others use a single launch.
 */
namespace Lanemarch.Services.Tests;

public sealed class ClockTests
{
    [Fact]
    public void Day_week_and_retention_records_follow_the_launches()
    {
        (string At, bool NewDay, bool NewWeek, int Retention, string Week)[] launches =
        [
            ("2026-12-26T20:00Z", true, true, 0, "26/12/2026 00:00:00"),
            ("2026-12-26T23:59Z", false, false, 0, "26/12/2026 00:00:00"),
            ("2026-12-27T00:48Z", true, false, 1, "26/12/2026 00:00:00"),
            ("2026-12-28T10:00Z", true, true, 2, "28/12/2026 10:00:00"),
            ("2026-12-27T10:00Z", false, false, 2, "28/12/2026 10:00:00"),
            ("2027-01-04T09:59Z", true, false, 9, "28/12/2026 10:00:00"),
            ("2027-01-04T10:00Z", false, true, 9, "04/01/2027 10:00:00"),
        ];
        using var installation = new Installation();

        foreach (var launch in launches)
        {
            installation.Clock.Now = DateTimeOffset.Parse(launch.At);
            using var app = new TestApp(on: installation).Loaded();
            var clock = MyTime.instance;
            var (retention, week) = (Prefs.GetInt("retention", -1), Prefs.GetString("FirstLoginWeek"));

            Assert.Equal(launch, (launch.At, clock.isFirstLoginNewDay, clock.isFirstLoginNewWeek, retention, week));
            Assert.EndsWith($"retent_type={retention}", app.Reports().Last(report => report.Contains("retent")));
        }
    }

    [Fact]
    public void An_unreadable_day_counts_as_today_and_an_unreadable_zone_as_absent()
    {
        using var app = new TestApp(_ =>
        {
            Prefs.SetString("FirstLoginDay", "yesterday");
            Prefs.SetString("timeZone", "+7h");
        }).Loaded();

        Assert.Equal((true, false), (MyTime.instance.isDoneStart, MyTime.instance.isFirstLoginNewDay));
        // The unreadable day is left as it was, while the unreadable zone is replaced by an offset
        // of zero. Start-up finishes in spite of both.
        Assert.Equal(("yesterday", "+00:00"), (Prefs.GetString("FirstLoginDay"), Prefs.GetString("timeZone")));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(120, true)]
    public void Changing_the_devices_clock_while_away_is_noticed_and_does_not_move_now(int seconds, bool noticed)
    {
        using var app = new TestApp().Loaded();
        var clock = MyTime.instance;
        var before = clock.GetCurrentTime();

        // The jump comes on top of the ten minutes spent away, and the game's time below moves by
        // those ten minutes alone.
        app.Host.DeviceClock.Now += TimeSpan.FromSeconds(seconds);
        app.Host.Minimise(TimeSpan.FromMinutes(10));

        Assert.Equal((before.AddMinutes(10), true), (clock.GetCurrentTime(), clock.isPauseApp));
        Assert.Equal(noticed, app.Host.Logged.Contains("hack time"));

        app.WatchAd();
        app.Host.PlayUntil(() => !clock.isPauseApp);
        // 600 seconds were spent minimised, and the remaining 1.5 pass before the pause counts as
        // over.
        Assert.Equal(601.5f, clock.timePauseApp, tolerance: 0.05f);
    }
}
