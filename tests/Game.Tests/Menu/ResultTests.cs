/*
 * Checks what a finished run pays, with and without the bonus ad, and how the player gets from the
 * result back to the menu. The tests end a run with a fixed loot, press the buttons of the result
 * screen, and compare the record in memory or the one read back from the save.
 */
using Lanemarch.Harness;
using Lanemarch.Platform;
using Lanemarch.Scripts;

namespace Lanemarch.Game.Tests;

public sealed class ResultTests
{
    [Fact]
    public void The_bonus_is_paid_once_per_run()
    {
        using var game = MenuGame.Start();

        for (var run = 1; run <= 2; run++)
        {
            // The income track adds a tenth to the coins.
            game.EndRun(isWin: false, coins: 100, diamonds: 3).Play(2);
            Assert.Equal(("110", "3"), (game.TextOf("Loot/Coins"), game.TextOf("Loot/Diamonds")));

            var button = game.Find("BonusAdBtn")!;
            // The second tap and the direct call of the handler both try to claim the bonus again.
            // A first run that ends with 110 coins and 3 diamonds must come to 330 and 6, and the
            // second run, which may claim anew, to 660 and 12.
            game.TapOn(button).WatchAd().Play(1).TapOn(button);
            Scenes.Find<UILucky>()!.WatchAdBtn();
            Assert.False(game.Play(MenuGame.Landing).ShowsAd);

            game.GoHome();
            Assert.Equal((330 * run, 6 * run), (game.Saved.Coin, game.Saved.Diamond));
        }
    }

    [Fact]
    public void A_skipped_ad_pays_no_bonus_and_leaves_the_offer_open()
    {
        using var game = MenuGame.Start().EndRun(isWin: false, coins: 100);

        game.TapWhenShown("BonusAdBtn").SkipAd().Play(MenuGame.Landing);
        Assert.Equal((110, true), (game.Record.Coin, game.CanTap("GoHomeBtn")));

        // The skipped ad has not used up the offer. Restarting without going home shows that the
        // bonus reaches the save on its own.
        game.Tap("BonusAdBtn").WatchAd().Restart();
        Assert.Equal(330, game.Saved.Coin);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_no_ad_ready_the_bonus_button_still_leaves_a_way_home(bool isWin)
    {
        using var game = MenuGame.Start(
            beforeLaunch: platform => platform.Mediation.FailingLoads.Add(AdFormat.Rewarded));

        game.EndRun(isWin, coins: 100).TapWhenShown("BonusAdBtn").Play(0.1f);
        Assert.False(game.ShowsAd);

        Assert.Equal(110, game.GoHome().Saved.Coin);
    }

    [Fact]
    public void A_win_is_left_only_by_its_claim_which_pays_once()
    {
        using var game = MenuGame.Start(player => player.InEra(Era.IceboundRexlands)).EndRun(isWin: true, coins: 100);
        Assert.Equal("IceboundRexlands", game.TextOf("Opened/Era/DesTxt"));

        game.TapWhenShown("BonusAdBtn").WatchAd().Play(3);
        Assert.False(game.CanTap("GoHomeBtn") || game.CanTap("NoThanksBtn"));

        // The second press must not pay again, and the restart after a crash shows that the claim
        // was already on disk.
        game.Tap("ClaimBtn").Tap("ClaimBtn").ReachMenu().RestartAfterCrash();
        Assert.Equal((330, 25, "14"), (game.Saved.Coin, game.Saved.Diamond, game.TextOf("EnergyUI")));
    }
}
