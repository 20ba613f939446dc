/*
 * Follows what leaves the game for the desktop, the store or the social network. The simulated
 * platform records opened links, launched reviews and activations, so the tests call the game's
 * entry points and compare those records or the log. Store and social answers are properties that
 * a test sets before it asks, and they arrive only after the host has stepped.
 */
using TamskMobileAds;

namespace Lanemarch.Services.Tests;

public sealed class LinkTests
{
    /// <summary>
    /// The scheme may be in capitals, but text before the address or after a space refuses the
    /// whole string.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a?b=c&d", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("market://details?id=x", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("--help https://example.com", false)]
    [InlineData("https://example.com --new-window", false)]
    public void Only_web_and_store_addresses_are_opened(string address, bool opens)
    {
        using var app = new TestApp();

        Links.Open(address);

        Assert.Equal(opens ? [address] : [], app.Platform.Desktop.OpenedLinks);
    }

    [Fact]
    public void A_refused_review_opens_the_rating_page_and_a_granted_one_does_not()
    {
        using var app = new TestApp();
        // Called on this object directly, rating opens nothing and only logs; the single link
        // expected at the end proves it.
        app.Bridge.Communnity.RateGame();
        Assert.Equal(1, app.TimesLogged("Unable to open URL, invalid OS"));

        // No answer has been set on the store yet, so this review is refused and the rating page
        // opens.
        app.Loaded().Bridge.RateGame(null);
        app.Host.Step(2);
        app.Platform.Store.Answer = new ReviewInfo("granted");
        app.Bridge.RateGame(null);
        app.Host.Step(2);

        // Two requests, one link and one launched review: the granted request did not open the
        // page as well.
        Assert.Equal(["market://details?id=com.korvane.lanemarch"], app.Platform.Desktop.OpenedLinks);
        Assert.Equal([app.Platform.Store.Answer], app.Platform.Store.Launched);
    }

    [Fact]
    public void Every_social_page_rewards_and_skips_the_return_ad_even_if_its_link_is_empty()
    {
        using var app = new TestApp().Loaded();
        var (bridge, rewards) = (app.Bridge, 0);
        Action<Signal>[] pages = [bridge.ShowFacebook, bridge.ShowInstagram, bridge.ShowTikTok, bridge.SubcribeYoutube];

        foreach (var show in pages)
        {
            // Cleared each time, or the flag left by the page before would hide one that fails to
            // set it.
            bridge.ShouldSkipAppOpenAd = false;
            show(new Signal(() => rewards++));
            Assert.True(bridge.ShouldSkipAppOpenAd);
        }

        Assert.Equal(4, rewards);
        // Four rewards but two links: the Facebook and Instagram pages open nothing and still pay.
        Assert.Equal([bridge.Communnity.urlTiktok, bridge.Communnity.urlYoutube], app.Platform.Desktop.OpenedLinks);
    }

    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 0, 1)]
    public void The_social_SDK_is_activated_or_its_failure_logged(bool fails, int activations, int complaints)
    {
        using var app = new TestApp(platform => platform.Social.FailsToInitialise = fails).Loaded();

        Assert.Equal(activations, app.Platform.Social.Activations);
        Assert.Equal(complaints, app.TimesLogged("Failed to Initialize the Facebook SDK"));
    }

    [Fact]
    public void The_answers_to_login_and_sharing_are_logged()
    {
        using var app = new TestApp().Loaded();
        var (controller, network) = (Scenes.Find<FacebookController>()!, app.Platform.Social);

        // The first two lines are what the network answers before the test has set anything.
        AssertLogs("Canceled Login", controller.Login);
        AssertLogs("Share link Error: There is no social account", controller.Share);
        (network.LoginAnswer, network.ShareAnswer) = ("user-7", new ShareResult(PostId: "post-9"));
        AssertLogs("user-7", controller.Login);
        AssertLogs("post-9", controller.Share);
        // A result with neither error nor post id counts as a success and gets its own line.
        network.ShareAnswer = new ShareResult();
        AssertLogs("Share succeed", controller.Share);

        // Time is stopped first, so the 1 below can only come from the report that the game is
        // shown.
        Clock.Scale = 0;
        network.ReportGameShown(true);
        Assert.Equal(1, Clock.Scale);

        // The count runs from the launch, so each line must appear for the first time here.
        void AssertLogs(string line, Action ask)
        {
            ask();
            app.Host.Step();
            Assert.Equal(1, app.TimesLogged(line));
        }
    }
}
