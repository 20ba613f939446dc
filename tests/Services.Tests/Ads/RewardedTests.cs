/*
 * Requests a rewarded ad with one signal for the reward and one for failure, then counts which of
 * them ran. The two counters are fields that Request captures; xUnit builds a new instance for
 * each case, so they start at zero. The reports and the skip flag show what else the ad left
 * behind.
 */
namespace Lanemarch.Services.Tests;

public sealed class RewardedTests
{
    private int rewards;
    private int failures;

    [Theory]
    [InlineData(4.8f, 0)]
    [InlineData(5.1f, 1)]
    public void Only_an_ad_watched_for_five_seconds_pays(float seconds, int expected)
    {
        using var app = new TestApp().Loaded();

        Request(app);
        // The surface is tapped before closing to produce the click report, which is expected even
        // at 4.8 seconds, when nothing is paid.
        app.Host.Play(seconds).Tap(AdView.SurfaceName).Tap(AdView.CloseName).Step(2);

        Assert.Equal((expected, 0), (rewards, failures));
        Assert.Contains("ads_reward_click placement=placement", app.Reports());
        Assert.Equal((false, false), (Scenes.AreHeld, app.Bridge.ShouldSkipAppOpenAd));
        Assert.True(app.Bridge.IsRewardReady());
    }

    [Fact]
    public void Two_quick_requests_and_a_repeated_report_pay_once()
    {
        using var app = new TestApp().Loaded();

        Request(app);
        Request(app);
        app.WatchAd();
        // Reports the reward once more after the ad has already paid.
        app.Bridge.AdsManager.InvokeRewardedVideoCallbackOnMainThread();

        Assert.Equal(1, rewards);
        // Null means no second ad is on screen, so the second request was not queued.
        Assert.Null(app.WatchAd());
    }

    [Theory]
    [InlineData(true, "NoFill")]
    [InlineData(false, "DisplayFailed")]
    public void An_ad_that_does_not_come_runs_no_callback(bool failsToLoad, string code)
    {
        using var app = new TestApp(platform =>
            (failsToLoad ? platform.Mediation.FailingLoads : platform.Mediation.FailingDisplays)
                .Add(AdFormat.Rewarded));

        Request(app.Loaded());
        app.Host.Play(6);

        // The failure signal stays at zero too: only the report tells of the error.
        Assert.Equal((0, 0, false), (rewards, failures, app.Bridge.ShouldSkipAppOpenAd));
        Assert.Contains($"ads_reward_fail placement=placement errormsg=error_code_{code}", app.Reports());
    }

    private void Request(TestApp app) =>
        app.Bridge.ShowRewarded("energy", new Signal(() => rewards++), new Signal(() => failures++));
}
