/*
 * Guards the layout around the advertising banner and the timing of banner requests. AssertClear
 * measures the live screen and returns the game, so that a tour can check a screen, tap onwards
 * and check the next.
 */
using Korvane.Bridge;
using Lanemarch.Harness;
using Lanemarch.Platform;
using Lanemarch.Scripts;

namespace Lanemarch.Game.Tests;

public sealed class BannerTests
{
    [Fact]
    public void The_banner_covers_no_control_on_any_screen()
    {
        using var game = MenuGame.Start(player =>
            (player.InEra(Era.RaptorboundJungle).isShowTutorial, player.Diamond) = (true, 900));
        // The order is a path through the menu: a panel's close button follows the button that
        // opens it.
        string[] tour =
        [
            "CardBtn", "ClaimGiftBtn", "Summon1Btn", "CloseSummonBtn", "ShopBtn", "TotalsBtn", "SkinBtn", "HomeBtn",
            "TimeLineBtn", "CloseTimelineBtn", "EnergyUI", "CloseEnergyBtn", "SettingBtn", "CloseSettingBtn",
        ];

        foreach (var button in tour)
            AssertClear(game.Play(0.6f)).Tap(button);

        // The loss must be left for the menu first, because EndRun starts by tapping the play
        // button there.
        AssertClear(game.EndRun(isWin: false).Play(3.1f)).GoHome();
        AssertClear(game.EndRun(isWin: true).Play(2));
    }

    [Fact]
    public void The_home_bar_sinks_while_ten_cards_hide_the_banner_and_rises_with_it_again()
    {
        using var game = MenuGame.AtCards(diamonds: 900);

        game.Tap("Summonx10Btn").Play(1);
        Assert.Equal(0, game.Find("HomeBtn")!.OnScreen().Y, tolerance: 0.5f);

        AssertClear(game.Tap("CloseSummonx10Btn").Play(0.2f));
    }

    [Fact]
    public void The_stub_is_asked_for_banners_only_outside_the_menu_and_while_ads_are_allowed()
    {
        using var game = MenuGame.Start().Play(10);
        var timers = Scenes.Find<BannerAdsController>()!;

        OmbrelBridge.instance.AllowShowAd = 0;
        game.Tap("PlayBtn").Play(0.1f);
        Assert.Equal(0, timers.lastTimeShowBanner);

        OmbrelBridge.instance.AllowShowAd = 1;
        game.Play(1);
        // The time is stamped as soon as ads are allowed, and one second has been played since.
        Assert.Equal(Clock.Time - 1, timers.lastTimeShowBanner, tolerance: 0.1f);
        Assert.Equal(0, timers.lastTimeLoadBanner);
    }

    private static TestGame AssertClear(TestGame game)
    {
        // Without a banner the check below would prove nothing.
        Assert.True(BridgeController.instance.IsBannerShowing);
        var banner = game.Find(AdView.SurfaceName)!;
        // Only heights are compared, as if the banner spanned the screen. With its top at 100, a
        // button whose lower edge is at 99.6 passes and one at 99.4 is reported.
        var covered = Scenes.FindAll<Button>()
            .Select(button => button.Owner)
            .Where(button => button != banner && button.OnScreen().Y < banner.OnScreen().Max.Y - 0.5f);
        Assert.Empty(covered.Select(button => button.Path));
        return game;
    }
}
