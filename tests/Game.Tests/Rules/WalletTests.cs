/*
 * Checks how coins, diamonds and energy reach the player's record. UpdateGold credits at once,
 * while UpdateGoldAnim and its counterparts for diamonds and energy send icons across the screen
 * and credit an income as they land. The tests therefore stop the clock at chosen moments, before,
 * during and after a flight, and compare the record, the saved file and the counter's text.
 */
using Lanemarch.Harness;
using Lanemarch.Scripts;

namespace Lanemarch.Game.Tests;

public sealed class WalletTests
{
    /// <summary>
    /// The same level and card turn 100 into 135 during a run but leave it at 100 in the menu. At
    /// level 1 the bonus on 7 coins is too small to make a whole coin.
    /// </summary>
    [Theory]
    [InlineData(GameState.Playing, 3, 100, 135)]
    [InlineData(GameState.Playing, 1, 7, 7)]
    [InlineData(GameState.Menu, 3, 100, 100)]
    public void Income_adds_to_the_gold_of_a_run_only(GameState state, int level, int found, int credited)
    {
        using var game = new BareGame();
        game.Own(5, value: 5);
        game.Record.InCome.level = level;
        game.Game.SetGameState(state);

        game.Game.UpdateGold(found);

        Assert.Equal(credited, game.Record.Coin);
    }

    [Theory]
    [InlineData(30, 25, 3)]
    [InlineData(60, 105, 11)]
    [InlineData(144, 250, 10)]
    public void A_burst_pays_icon_by_icon_and_is_saved_when_the_last_lands(int frameRate, int value, int icons)
    {
        using var game = new BareGame(options: new HeadlessOptions { FrameRate = frameRate });

        game.Game.UpdateGoldAnim(value);
        game.Host.Play(0.9f);
        // All icons are out by now and none has landed. 25 flies as 3 icons and 105 as 11, while
        // 250 needs only 10, so an icon carries more in a large burst.
        Assert.Equal((0, icons), (game.Record.Coin, ObjectPool.Instance.coinParentUI.Children.Count));

        game.Host.Play(1.5f);
        Assert.Equal((value, $"{value}"), (game.Saved.Coin, UIManager.Instance.coinTotalTxt.Text));
    }

    [Fact]
    public void A_full_wallet_stays_full_through_a_run_its_bonus_and_the_reward_of_an_era()
    {
        // The wallet is 50 short of the largest int, so a reward of 100 would wrap round to a
        // negative amount if it were simply added.
        const int NearlyFull = int.MaxValue - 50;
        using var game = MenuGame.Start(player =>
            (player.InEra(Era.IceboundRexlands).Coin, player.Diamond) = (NearlyFull, NearlyFull));

        game.EndRun(isWin: true, coins: 100, diamonds: 100);
        Assert.Equal((int.MaxValue, int.MaxValue), (game.Record.Coin, game.Record.Diamond));

        game.TapWhenShown("BonusAdBtn").WatchAd().Play(3).Tap("ClaimBtn").ReachMenu().Play(MenuGame.Landing);
        Assert.Equal(("2147.5M", "2147.5M"), (game.TextOf("CoinUI"), game.TextOf("DiamondUI")));

        game.RestartAfterCrash();
        Assert.Equal((int.MaxValue, int.MaxValue), (game.Saved.Coin, game.Saved.Diamond));
    }

    [Fact]
    public void A_pause_banks_flying_icons_and_unfinished_bursts_exactly_once()
    {
        using var game = new BareGame();
        game.Game.UpdateGoldAnim(1000);
        game.Game.UpdateDiamondAnim(100);
        game.Game.UpdateEnergyAnim(5);

        // After 0.2 seconds the bursts are still under way, so minimising has to bank what has not
        // landed. Energy goes from 10 to 15 and is kept in the preferences, not in the save.
        game.Host.Play(0.2f).Minimise(TimeSpan.Zero);
        Assert.Equal((1000, 100, 15), (game.Saved.Coin, game.Saved.Diamond, Prefs.GetInt("CurrentEnergy")));

        // Three more seconds give any icon left over from before the pause the time to land, which
        // would credit its value twice.
        game.Host.Play(3);
        Assert.Equal((1000, 100, 15), (game.Record.Coin, game.Record.Diamond, game.Game.energyManager.currentLife));
    }

    [Fact]
    public void Diamonds_are_spoken_for_while_their_spending_is_in_flight()
    {
        using var game = new BareGame();
        game.Record.Diamond = 950;

        game.Game.UpdateDiamondAnim(-900);
        // The record still shows 950 during the flight, but only 50 may be offered for another
        // purchase.
        Assert.Equal((950, 50), (game.Record.Diamond, game.Game.SpendableDiamonds));

        game.Host.Play(0.6f);
        Assert.Equal((50, 50), (game.Saved.Diamond, game.Game.SpendableDiamonds));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_counter_ends_on_the_wallets_value_at_any_time_scale(float scale)
    {
        using var game = new BareGame();
        // At scale 0 game time stands still, and the counter must reach its goal all the same.
        Clock.Scale = scale;

        game.Game.UpdateGold(180);
        game.Host.Step(3);
        // The second change comes three frames after the first, while the counter is still on its
        // way to 180. It must end at 180 - 60 = 120.
        game.Game.UpdateGold(-60);
        game.Host.Play(2);

        Assert.Equal("120", UIManager.Instance.coinTotalTxt.Text);
    }

    /// <summary>
    /// The unit is chosen before rounding: 999999 is below a million, so it is divided by 1000 and
    /// rounds to 1000K, not 1M. The last row shows that the decimal sign follows the culture.
    /// </summary>
    [Theory]
    [InlineData("", -5, "-5")]
    [InlineData("", 999, "999")]
    [InlineData("", 1000, "1K")]
    [InlineData("", 1234, "1.2K")]
    [InlineData("", 999_999, "1000K")]
    [InlineData("", 1_000_000, "1M")]
    [InlineData("", int.MaxValue, "2147.5M")]
    [InlineData("de-DE", 1500, "1,5K")]
    public void Amounts_are_written_with_K_and_M(string culture, int amount, string text)
    {
        using var game = new BareGame(culture: culture);

        Assert.Equal(text, UIManager.GetTextNum(amount));
    }
}
