/*
 * Drives the application through failing ad loads and reads the retry timing from the log, for two
 * ad networks and three formats. GapsBetween turns the times of matching log lines into whole
 * seconds, so the waits are measured in game time. UseUp shows a loaded ad, because closing it is
 * what makes the next load, and so the next failure, happen.
 */
namespace Lanemarch.Services.Tests;

public sealed class RetryTests
{
    [Theory]
    [InlineData(false, AdFormat.Interstitial, "eventType: InterFail", 2)]
    [InlineData(false, AdFormat.Rewarded, "eventType: RewardFail", 2)]
    [InlineData(true, AdFormat.Interstitial, "eventType: InterAdmobFail", 2)]
    [InlineData(true, AdFormat.AppOpen, "eventType: AoaFail", 64)]
    public void Failed_loads_wait_ever_longer_and_a_success_resets_all_but_the_app_open_ad(
        bool secondNetwork, AdFormat format, string failure, int delayAfterSuccess)
    {
        using var app = new TestApp();
        var failing = (secondNetwork ? app.Platform.SecondNetwork : app.Platform.Mediation).FailingLoads;
        failing.Add(format);
        // Seven gaps need eight failures: the wait doubles from 2 and stays at 64.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], app.GapsBetween(failure, 7));

        failing.Clear();
        // 65 seconds outlast the longest wait of 64, so the pending retry runs and loads an ad.
        app.Host.Play(65);
        failing.Add(format);
        UseUp(app, secondNetwork, format);
        app.Host.PlayUntil(() => app.Platform.AdScreen.FullScreenAd is { IsOver: true }).Tap(AdView.CloseName);

        Assert.Equal([delayAfterSuccess], app.GapsBetween(failure, 1));
    }

    [Fact]
    public void The_app_open_retry_waits_for_a_network()
    {
        using var app = new TestApp(platform =>
        {
            platform.Device.IsOnline = false;
            platform.SecondNetwork.FailingLoads.Add(AdFormat.AppOpen);
        });

        // Waits of 2, 4, 8 and 16 seconds would fit into these 30, yet only the first request is
        // logged.
        app.Host.Play(30);
        Assert.Equal(1, app.TimesLogged("Requesting App Open ad"));

        app.Platform.Device.IsOnline = true;
        app.Host.Play(2.1f);
        Assert.Equal(2, app.TimesLogged("Requesting App Open ad"));
    }

    private static void UseUp(TestApp app, bool secondNetwork, AdFormat format)
    {
        if (format == AdFormat.Rewarded)
            app.Bridge.ShowRewarded("card", null);
        else if (format == AdFormat.AppOpen)
            app.Bridge.Admob.ShowAppOpenAd("backtogame_aoa");
        else if (secondNetwork)
            app.Bridge.Admob.ShowInterAds("reset", null, null);
        else
            app.Bridge.ShowInterstitial("reset", null);
    }
}
