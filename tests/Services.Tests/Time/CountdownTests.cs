/*
 * Checks the countdowns of MyTime and the way it writes times. The countdown tests give it hidden
 * labels, let the host play for some seconds, and compare the last text written, along with
 * callbacks where the test has them. The later tests call the formatting methods directly. Several
 * cases depend on the countdown writing once a second, so the play times end between two writes.
 */
namespace Lanemarch.Services.Tests;

public sealed class CountdownTests
{
    private const string Hours = MyTime.formatTimeSpanHMS;

    private static MyTime Time => MyTime.instance;

    /// <summary>
    /// From 2.5 seconds the whole seconds left are 2, 1 and 0, and then 0 again for -0.5, cut
    /// towards zero; that one is past the target and ends it. A target already 5 seconds gone is
    /// reported once, while the label stops at zero.
    /// </summary>
    [Theory]
    [InlineData(2.5, "2 1 0 0 done")]
    [InlineData(-5, "-5 done")]
    public void A_countdown_reports_each_real_second_until_it_is_past_its_target(double ahead, string expected)
    {
        using var app = new TestApp().Loaded();
        var (label, clone, seconds) = (HiddenLabel(app), HiddenLabel(app), new MyIntEvent());
        List<string> heard = [];
        seconds.Add(left => heard.Add($"{left}"));
        // Stops the scaled game time, so the countdown can advance on real time alone.
        Clock.Scale = 0;

        var target = Time.GetCurrentTime().AddSeconds(ahead);
        Time.CountDownTime(target, label, "Ends ", "in ", Hours, clone, () => heard.Add("done"), seconds);
        app.Host.Play(5);

        Assert.Equal(expected, string.Join(' ', heard));
        // Both labels began hidden, so a live owner shows that the countdown itself turned the
        // label on.
        Assert.Equal(("Ends in 00:00:00", "Ends in 00:00:00", true), (label.Text, clone.Text, label.Owner.IsLive));
    }

    [Fact]
    public void A_countdown_by_UTC_writes_every_label_until_its_handle_stops_it()
    {
        using var device = new Installation();
        device.MoveToZone(7 * 60);
        using var app = new TestApp(on: device).Loaded();
        List<Label> labels = [HiddenLabel(app), HiddenLabel(app)];
        List<Routine?> handles = [];

        // Taking the zone's seven hours off the local time gives the target in UTC, which
        // isUTC-style counting needs; otherwise the countdown would be hours out.
        var target = Time.GetCurrentTime().AddHours(-7).AddMinutes(1);
        Time.CountDownTime(target, labels, "", "", Hours, onStop: handles.Add, isByUTC: true);
        app.Host.Play(2.5f);
        // onStop is called first with null and then with the running routine, so the handle is the
        // second entry. The writes at 0, 1 and 2 seconds leave 58, and the two seconds after the
        // stop change nothing.
        handles[1]!.Stop();
        app.Host.Play(2);

        Assert.Null(handles[0]);
        Assert.All(labels, label => Assert.Equal("00:00:58", label.Text));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(1, true)]
    public void A_countdown_makes_up_for_time_spent_minimised(int pausesInQuickSuccession, bool showsReturnAd)
    {
        using var app = new TestApp().Loaded();
        var label = HiddenLabel(app);
        var target = Time.GetCurrentTime().AddHours(1);
        Time.CountDownTime(target, label, "", "", Hours);
        app.Bridge.ShouldSkipAppOpenAd = !showsReturnAd;
        app.Host.Play(2.9f);

        // The 0.2 seconds between pauses are shorter than one step of the countdown, so a further
        // pause begins before the last has been made up for. Three pauses take 30 minutes of the
        // hour, so the target stays ahead.
        for (var i = 0; i < pausesInQuickSuccession; i++)
            app.Host.Minimise(TimeSpan.FromMinutes(10)).Play(0.2f);
        Assert.Equal(showsReturnAd, app.WatchAd() is not null);
        app.Host.Play(3);

        var error = TimeSpan.Parse(label.Text) - (target - Time.GetCurrentTime());
        // The label drops fractions and is rewritten once a second, so it may differ slightly from
        // the exact time left.
        Assert.InRange(error.TotalSeconds, -1, 2);
    }

    /// <summary>
    /// Both start two seconds before midnight. 1 March 2026 is a Sunday, so the second case also
    /// crosses into a new week.
    /// </summary>
    [Theory]
    [InlineData("2026-12-31T23:59:58Z", false, "00:00:02", "New Day!!", "23:59:59")]
    [InlineData("2026-03-01T23:59:58Z", true, "00:00:02", "New Week!!", "6d,23:59:59")]
    public void The_day_and_week_countdowns_begin_again_at_their_boundary_and_end_when_hidden(
        string start, bool isWeek, string first, string news, string afterwards)
    {
        using var device = new Installation(start);
        using var app = new TestApp(on: device);
        var (label, times) = (HiddenLabel(app), 0);
        var reached = new Signal(() => times++);
        app.Host.Play(0.3f);

        if (isWeek)
            Time.CountDownTimeToNextWeek(label, "", "", onNextWeek: reached);
        else
            Time.CountDownTimeToNextDay(label, "", "", onNextDay: reached);
        Assert.Equal(first, label.Text);

        app.Host.Play(3.5f);
        // Hiding the label ends the countdown, so the text stays as it was although two more
        // seconds are played.
        label.Owner.Active = false;
        app.Host.Play(2);
        Assert.Equal((1, 1, afterwards), (times, app.TimesLogged(news), label.Text));
    }

    /// <summary>
    /// With isAuto a span of a day or more switches to days and hours; without it the day is lost,
    /// and 26 hours read 02:00:00. Dropping the hours works below one hour and with a given format,
    /// and a negative span is written as zero.
    /// </summary>
    [Theory]
    [InlineData("1.02:00:00", Hours, true, false, "1d 02h")]
    [InlineData("1.02:00:00", null, false, false, "02:00:00")]
    [InlineData("00:45:00", Hours, true, true, "45:00")]
    [InlineData("01:45:00", Hours, true, true, "01:45:00")]
    [InlineData("00:45:00", null, true, true, "00:45:00")]
    [InlineData("00:45:00", MyTime.formatTimeSpanMS, true, false, "45:00")]
    [InlineData("-00:00:09", Hours, false, false, "00:00:00")]
    public void A_span_is_written_in_the_format_that_suits_it(
        string span, string? format, bool isAuto, bool dropsHours, string expected)
    {
        using var app = new TestApp();

        Assert.Equal(expected, Time.DisplayTime(TimeSpan.Parse(span), format, isAuto, dropsHours));
    }

    [Fact]
    public void Elapsed_time_is_told_in_its_two_largest_units()
    {
        using var app = new TestApp();
        var now = Time.GetCurrentTime();
        // 3660 seconds are 1 hour and 1 minute, and 90000 are 25 hours, hence 1 day and 1 hour.
        // Smaller units are left out.
        int[] seconds = [59, 60, 3660, 90000];

        Assert.Equal(
            ["59 sec ago", "1 min 0 sec ago", "1 h 1 min ago", "1 d 1 h ago"],
            seconds.Select(ago => Time.AsTimeAgo(now.AddSeconds(-ago), isUTC: false)));
        // 3723.5 seconds are 1:02:03.5 and come out rounded up to 04. Below an hour the hours are
        // left out altogether.
        Assert.Equal(("1:02:04", "02:05"), (Time.hhh_mm_ss(3723.5), Time.hhh_mm_ss(125)));
        Assert.Equal((true, false), (Time.CheckFinishTime(now, 0), Time.CheckFinishTime(now, 1)));

        // With no claim stored the answer is TimeSpan.MinValue and an error in the log, so callers
        // have to expect that value.
        Assert.Equal((TimeSpan.MinValue, 1), (Time.TimeClaimRewardsAfkToNow(), app.TimesLogged("====Error: ")));
        Prefs.SetString("TimeClaimRewardsAFK", "02/03/2026 09:00:00");
        Assert.Equal(TimeSpan.FromHours(3), Time.TimeClaimRewardsAfkToNow());
    }

    private static Label HiddenLabel(TestApp app)
    {
        var label = new SceneObject("Label").With(new UiRect()).Inactive().Add(new Label());
        // The label has to outlive a scene change, as some tests spawn it before the app has
        // finished loading.
        Scenes.KeepAcrossLoads(app.Host.Spawn(label.Owner));
        return label;
    }
}
