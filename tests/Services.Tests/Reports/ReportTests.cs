/*
 * Checks what the game reports through its Bridge: analytics events, ad revenue and attribution.
 * The reports land in files in the data folder, and the tests read them back as lines of an event
 * name followed by its parameters. Some tests watch ads to produce revenue, and others fill, block
 * or displace the analytics file to see that reporting goes on.
 */
namespace Lanemarch.Services.Tests;

public sealed class ReportTests
{
    [Fact]
    public void A_level_is_started_and_completed_once_and_retried_after_that()
    {
        using var app = new TestApp().Loaded();
        // Loading the app may report events of its own, so the comparison starts behind them.
        var before = app.Reports().Count;

        // The first round reports level_start and level_complete. The second reports level_retry
        // instead of the start and has no completion event. Level 7 is padded to four digits in
        // the names.
        for (var time = 0; time < 2; time++)
        {
            app.Bridge.LogLevelStartWithParameter(7);
            app.Bridge.LogLevelCompleteWithParameter("duel", 3);
        }

        Assert.Equal(
            [
                "start_level level=7", "level_start_0007", "win_level_duel level_duel=3", "level_complete_duel_0003",
                "start_level level=7", "level_retry_0007", "win_level_duel level_duel=3",
            ],
            app.Reports()[before..]);
    }

    [Fact]
    public void Parameters_keep_their_kind_and_an_error_needs_a_placement()
    {
        using var app = new TestApp().Loaded();
        object[] values = ["a", 1.5f, 2.5m, 7, 8L, (short)9, true];

        // An error without a placement is dropped: the event goes out with its bare name and not
        // with "lost".
        app.Bridge.LogAdsEvent(AdsEvent.AoaFail, null, "lost");

        Assert.Equal("ad_aoa_fail", app.Reports()[^1]);
        // Fractional kinds become double and int and long become long, while short and bool are
        // sent as text.
        Assert.Equal(
            ["a", 1.5, 2.5, 7L, 8L, "9", "True"],
            values.Select(value => app.Bridge.analytics.ParseParameter("name", value).Value));
    }

    [Fact]
    public void Any_object_is_sent_as_its_text_but_an_absent_value_stops_the_event()
    {
        using var app = new TestApp().Loaded();

        app.Bridge.LogEvent("odd", new Dictionary<string, object> { ["kind"] = typeof(int), ["count"] = 2 });
        // The exception comes before anything is written, so "odd" is still the last report below.
        Assert.Throws<ArgumentNullException>(
            () => app.Bridge.LogEvent("absent", new Dictionary<string, string> { ["kind"] = null! }));

        Assert.Equal("odd kind=System.Int32 count=2", app.Reports()[^1]);
        Assert.Equal(2, app.TimesLogged("""eventName: odd | paramName: {"kind":"System.Int32","count":2}"""));
    }

    [Fact]
    public void Revenue_of_both_networks_is_reported_and_the_token_is_written_nowhere()
    {
        using var app = new TestApp(platform => platform.Mediation.Revenue = platform.SecondNetwork.Revenue = 0.25);
        app.Loaded().Bridge.ShowRewarded("card", null);
        // The first ad has to be over before the second network's ad is asked for, which also
        // fixes the order of the two revenue lines below.
        app.WatchAd();
        app.Bridge.Admob.ShowAppOpenAd("backtogame_aoa");
        app.WatchAd();

        const string paid = "revenue=0.25 currency=USD network=House";
        var unit = app.Platform.Settings.Mediation.Rewarded;
        var impression = $"ad_source=House ad_unit_name={unit} ad_format=Rewarded value=0.25 currency=USD";
        // One rewarded ad gives two events with equal parameters. The filter includes the ad
        // format, which keeps the app-open ad out.
        Assert.Equal(
            ["ad_impression", "ad_impression_mediation"],
            app.Reports().Where(report => report.EndsWith(impression)).Select(report => report.Split(' ')[0]));
        var attribution = app.Reports(LocalAttribution.FileName);
        Assert.Equal("start environment=Production", attribution[0]);
        // The last two lines follow the order in which the ads were watched. The app-open line
        // carries no placement, although one was passed to ShowAppOpenAd.
        Assert.Equal(
            [
                $"ad_revenue source=applovin_max_sdk {paid} unit={unit} placement=card",
                $"ad_revenue source=admob_sdk {paid} unit=house/app-open",
            ],
            attribution[^2..]);

        // Covers all files directly in the data folder along with the log, so a new report file
        // there is checked too.
        var written = Directory.GetFiles(App.DataFolder).Select(File.ReadAllText);
        Assert.All(
            app.Host.Logged.Entries.Select(entry => entry.Message).Concat(written),
            text => Assert.DoesNotContain(AdjustManager.AppToken, text));
    }

    [Fact]
    public void Without_a_token_attribution_never_starts_and_drops_the_revenue()
    {
        using var app = new TestApp(
            platform => platform.Mediation.Revenue = 0.25,
            settings => settings with { Attribution = settings.Attribution with { AppToken = "" } });
        app.Loaded().Bridge.ShowRewarded("card", null);
        app.WatchAd();

        // The trailing space tells this event from ad_impression_mediation. Analytics goes on
        // reporting the revenue while attribution drops it.
        Assert.Contains(app.Reports(), report => report.StartsWith("ad_impression "));
        Assert.Equal(1, app.TimesLogged("AppToken khong duoc null"));
        Assert.Empty(app.Reports(LocalAttribution.FileName));
    }

    [Fact]
    public void A_full_report_file_makes_way_and_one_that_cannot_be_written_is_logged_once()
    {
        var disk = new FailingDisk();
        using var app = new TestApp(disk: disk).Loaded();
        var path = Path.Combine(App.DataFolder, LocalAnalytics.FileName);
        // 1 << 20 is 1,048,576 bytes, a size at which the next event no longer joins the file but
        // starts a new one.
        File.WriteAllBytes(path, new byte[1 << 20]);

        app.Bridge.LogEvent("fresh");
        Assert.Equal(["fresh"], app.Reports());

        // Refuses appends to this one path; other calls and other files still work. Two lost
        // events must give a single log entry, or a full disk would flood the log.
        disk.Refuse(DiskError.NoSpace, (call, refused) => call == FileCall.Append && refused == path);
        app.Bridge.LogEvent("lost");
        app.Bridge.LogEvent("lost");
        Assert.Equal(1, app.TimesLogged("analytics.jsonl could not be written"));
    }

    [Fact]
    public void A_full_report_file_makes_way_through_the_file_layer_past_a_folder_where_its_predecessor_belongs()
    {
        var disk = new FailingDisk();
        using var app = new TestApp(disk: disk).Loaded();
        var path = Path.Combine(App.DataFolder, LocalAnalytics.FileName);
        File.WriteAllBytes(path, new byte[1 << 20]);
        // The folder holds a file, so it cannot simply be overwritten or removed as empty without
        // losing something.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(path + ".old").FullName, "kept"), "kept");

        app.Bridge.LogEvent("fresh");

        Assert.Equal(["fresh"], app.Reports());
        // The full report has taken the .old name, and the folder that stood there has moved on to
        // .old.damaged with its content.
        Assert.Equal(1 << 20, new FileInfo(path + ".old").Length);
        Assert.Equal("kept", File.ReadAllText(Path.Combine(path + ".old.damaged", "kept")));
        Assert.Contains((FileCall.Rename, path + ".old"), disk.Calls);
    }

    [Fact]
    public void A_folder_where_the_report_file_belongs_is_moved_aside_with_what_it_holds()
    {
        using var app = new TestApp().Loaded();
        var path = Path.Combine(App.DataFolder, LocalAnalytics.FileName);
        // A folder cannot be created while a file has its name, so any report file written during
        // loading goes first.
        File.Delete(path);
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "kept"), "kept");

        app.Bridge.LogEvent("fresh");

        Assert.Equal(["fresh"], app.Reports());
        Assert.Equal("kept", File.ReadAllText(Path.Combine(path + ".damaged", "kept")));
    }
}
