/*
 * Checks when an interstitial may appear and how its two callbacks arrive, on both ad networks. A
 * request ends in one of three ways: it is refused and runs the close callback alone, it shows an
 * ad and runs close and then done afterwards, or the display fails and both still run. The
 * callbacks write into a shared list, which the request helper clears first, so an assertion sees
 * the latest request. The bridge's time stamp of the last ad drives the pacing between requests
 * that are not forced.
 */
namespace Lanemarch.Services.Tests;

public sealed class InterstitialTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void Interstitials_keep_twenty_seconds_of_game_time_from_the_start_and_from_each_close()
    {
        using var app = new TestApp().Loaded();

        for (var round = 0; round < 2; round++)
        {
            // The pause adds five real seconds to the 19 of game time. Counted in real time the
            // request would pass, but it is refused.
            app.Host.PlayUntil(() => Clock.Time - app.Bridge.lastTimeShowAd >= 19);
            Clock.Scale = 0;
            app.Host.Play(5);
            Clock.Scale = 1;
            Request(app);
            Assert.Equal(["closed"], calls);

            // Game time now stands just over 20 seconds after the stamp. The second round measures
            // the same wait from the close of the first ad.
            app.Host.Play(1.05f);
            Request(app);
            Assert.Empty(calls);
            Assert.Equal(AdFormat.Interstitial, app.WatchAd());
            Assert.Equal(["closed", "done"], calls);
        }
    }

    [Fact]
    public void A_count_threshold_of_zero_passes_every_request_even_with_ads_off()
    {
        // Both obstacles are in place, since the game has just loaded and ads are off, but a
        // threshold of zero lets the request through.
        using var app = new TestApp().Loaded();
        (app.Bridge.TotalLevelPlayToShowInter, app.Bridge.CanShowAds) = (0, false);

        Request(app);

        Assert.Equal(AdFormat.Interstitial, app.WatchAd());
    }

    /// <summary>
    /// The frames list what happens in the steps after the close tap. The first network spreads
    /// time stamp, close and done over three frames; the second does the first two together, and
    /// its third frame stays empty.
    /// </summary>
    [Theory]
    [InlineData(false, "stamped", "closed", "done")]
    [InlineData(true, "stamped closed", "done", "")]
    public void Each_network_runs_the_callbacks_on_its_own_frames(bool secondNetwork, params string[] frames)
    {
        using var app = OnNetwork(secondNetwork);
        var (stamp, time) = (app.Bridge.lastTimeShowAd, Clock.Time);
        Request(app, forced: true);
        app.Host.Play(0.9f);
        // The close button is still missing after 0.9 seconds and there at 1.1, and game time
        // stands still while the ad is up.
        Assert.Null(app.Host.FindTappable(AdView.CloseName));
        Assert.Equal(time, Clock.Time, tolerance: 0.02f);
        app.Host.Play(0.2f).Tap(AdView.CloseName);

        foreach (var expected in frames)
        {
            calls.Clear();
            app.Host.Step();
            // The stamp is compared from frame to frame and put in front of the callbacks, so the
            // text shows that it fell in the same frame and not which came first.
            if (stamp != app.Bridge.lastTimeShowAd)
                calls.Insert(0, "stamped");
            stamp = app.Bridge.lastTimeShowAd;

            Assert.Equal(expected, string.Join(' ', calls));
            // The app open ad is held back until the done callback has run, so the flag is down in
            // that frame and after it.
            Assert.Equal(expected is not ("done" or ""), app.Bridge.ShouldSkipAppOpenAd);
        }

        Assert.Contains($"ad_inter{(secondNetwork ? "_admob" : "")}_show placement=gameover", app.Reports());
        Assert.True(app.Bridge.CheckStatusShowInter());
    }

    [Theory]
    [InlineData(false, "ad_inter_fail errormsg=error_code_DisplayFailed")]
    [InlineData(true, "ad_inter_admob_fail placement=gameover errormsg=error_code_The ad could not be shown.")]
    public void A_failed_display_delivers_both_callbacks_and_leaves_the_pacing_alone(bool secondNetwork, string report)
    {
        using var app = OnNetwork(secondNetwork);
        var network = secondNetwork ? app.Platform.SecondNetwork : app.Platform.Mediation;
        network.FailingDisplays.Add(AdFormat.Interstitial);
        var stamp = app.Bridge.lastTimeShowAd;

        Request(app, forced: true);
        app.Host.Step(3);

        Assert.Equal(["closed", "done"], calls);
        // The stamp is unchanged, so an ad that was not seen does not start a new wait.
        Assert.Equal((stamp, false), (app.Bridge.lastTimeShowAd, app.Bridge.ShouldSkipAppOpenAd));
        Assert.Contains(report, app.Reports());
    }

    [Fact]
    public void With_nothing_ready_only_the_close_callback_runs_and_a_test_game_runs_both()
    {
        using var app = new TestApp(platform =>
        {
            platform.Mediation.FailingLoads.Add(AdFormat.Interstitial);
            platform.SecondNetwork.FailingLoads.Add(AdFormat.Interstitial);
        }).Loaded();

        Request(app, forced: true);
        app.Host.Play(1);
        Assert.Equal(["closed"], calls);

        // In a test game the request runs both callbacks at once, without an ad and before the
        // host takes another step.
        app.Bridge.testGame = true;
        Request(app);
        Assert.Equal(["closed", "done"], calls);
    }

    /// <summary>
    /// The loads of the other network are made to fail, which leaves the wanted one as the only
    /// source of an ad.
    /// </summary>
    private static TestApp OnNetwork(bool second) => new TestApp(platform =>
        (second ? platform.Mediation : platform.SecondNetwork).FailingLoads.Add(AdFormat.Interstitial)).Loaded();

    private void Request(TestApp app, bool forced = false)
    {
        calls.Clear();
        app.Bridge.ShowInterstitial(
            "gameover", new Signal(() => calls.Add("closed")), new Signal(() => calls.Add("done")), forced);
    }
}
