/*
 * Checks which banner format is on screen as the ordinary banner, the collapsible one and the
 * medium rectangle compete for the place. Every test starts an app with its own platform, lets it
 * load, calls the bridge or an ad manager and reads the names of the overlay's root objects. The
 * loads, retries and changes of format take effect as the host plays, so the tests let frames or
 * seconds pass before they look.
 */
namespace Lanemarch.Services.Tests;

public sealed class BannerTests
{
    private static IEnumerable<string> OnScreen => Scenes.Overlay.Roots.Select(root => root.Name);

    [Fact]
    public void The_banner_comes_with_the_game_and_stays_away_once_hidden()
    {
        using var app = new TestApp();
        List<(bool, int)> states = [];
        app.Bridge.onBannerState += (shown, height) => states.Add((shown, height));

        app.Loaded().Host.Play(130);
        Assert.Equal(["Banner"], OnScreen);
        Assert.Equal(3, app.TimesLogged("banner loaded"));

        app.Bridge.HideBanner();
        // Three loads in 130 seconds mean that, at an even pace, another would fall due within
        // these 70. Nothing may bring the hidden banner back by itself.
        app.Host.Play(70);
        Assert.Empty(OnScreen);

        app.Bridge.ShowBanner(isTop: true, fullWidth: true);
        app.Host.Step();
        // The banner takes taps up to the height it reported: 167 is inside 168 and 169 is
        // outside.
        Assert.NotNull(app.Host.Engine.Pointer.ElementAt(new Vector2(540, 167)));
        Assert.Null(app.Host.Engine.Pointer.ElementAt(new Vector2(540, 169)));
        // Reloads do not report the state again, and hiding reports a height of -1.
        Assert.Equal([(true, 168), (false, -1), (true, 168)], states);
        Assert.Single(app.Reports(), "load_banner_first");
    }

    [Fact]
    public void A_banner_that_fails_is_asked_for_every_twenty_seconds_and_shown_when_it_comes()
    {
        using var app = new TestApp(platform => platform.Mediation.FailingLoads.Add(AdFormat.Banner)).Loaded();
        Assert.Equal([20, 20], app.GapsBetween("lastTimeLoadbanner : ", 2));
        Assert.Empty(OnScreen);

        app.Platform.Mediation.FailingLoads.Clear();
        // No call to show the banner is needed: the next load that succeeds puts it on screen.
        app.Host.Step(2);

        Assert.Equal(["Banner"], OnScreen);
    }

    [Fact]
    public void The_collapsible_banner_takes_the_banners_place_and_gives_it_back()
    {
        using var app = new TestApp().Loaded();
        // Without test ads this call changes nothing on screen. The same call after the flag is
        // set brings the collapsible banner.
        app.Bridge.Admob.LoadBanner();
        app.Host.Step(2);
        Assert.Equal(["Banner"], OnScreen);

        app.Bridge.Admob._testAds = true;
        app.Bridge.Admob.LoadBanner();
        app.Host.Play(25);
        Assert.Equal(["CollapsibleBanner"], OnScreen);

        // Collapsing it brings the ordinary banner back without a further request.
        app.Host.Tap(AdView.CollapseName).Step(2);
        Assert.Equal(["Banner"], OnScreen);
    }

    [Fact]
    public void A_medium_rectangle_keeps_the_banner_away_until_the_show_timer_finds_it_gone()
    {
        using var app = new TestApp(
            settings: all => all with { Mediation = all.Mediation with { MediumRectangle = "a5" } });
        app.Loaded().Bridge.HideBanner();

        app.Bridge.AdsManager.ShowMRECsAds();
        // The request to show the banner is held back while the rectangle is up, even for 15
        // seconds, and is honoured once the rectangle is hidden.
        app.Bridge.ShowBanner();
        app.Host.Play(15);
        Assert.Equal(["MediumRectangle"], OnScreen);

        app.Bridge.AdsManager.HideMRECsAds();
        app.Host.Step(2);
        Assert.Equal(["Banner"], OnScreen);
    }

    [Fact]
    public void With_rectangles_switched_off_a_ready_rectangle_gives_way_to_the_banner()
    {
        using var app = new TestApp(
            settings: all => all with { Mediation = all.Mediation with { MediumRectangle = "a5" } });
        app.Loaded().Bridge.HideBanner();
        app.Bridge.CanShowMREC = false;

        // With the switch off, this call shows the banner instead, although the banner had been
        // hidden and the rectangle is ready.
        app.Bridge.AdsManager.ShowMRECsAds();
        app.Host.Step(2);

        Assert.True(app.Bridge.AdsManager.isMRECsAdsReady);
        Assert.Equal(["Banner"], OnScreen);
    }
}
