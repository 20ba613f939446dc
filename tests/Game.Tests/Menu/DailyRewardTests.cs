/*
 * Covers what a player may claim for free or for an ad: daily diamonds, energy, and help for the
 * army before a run. The tests tap through the offers, skip or finish the ads, and restart between
 * steps, so that rewards and remaining counts must come from the save.
 */
using Lanemarch.Harness;
using Lanemarch.Scripts;

namespace Lanemarch.Game.Tests;

public sealed class DailyRewardTests
{
    [Fact]
    public void A_day_gives_one_free_claim_and_two_for_ads()
    {
        using var game = MenuGame.Start().Tap("ShopBtn");
        Assert.NotNull(game.Find("ShopBtn/Icon/Alert"));

        game.Tap("FreeBtn").Restart().Tap("ShopBtn");
        Assert.Equal(("100", "2/2"), Shown());
        Assert.Null(game.Find("ShopBtn/Icon/Alert"));

        // The skipped ad must neither pay nor use up a claim: after both ads there are 100 more
        // diamonds and one claim fewer.
        game.Tap("DailyAdBtn").SkipAd().Play(1).Tap("DailyAdBtn").WatchAd().Restart().Tap("ShopBtn");
        Assert.Equal(("200", "1/2"), Shown());

        game.Tap("DailyAdBtn").WatchAd().Play(1).Tap("DailyAdBtn").Play(MenuGame.Landing);
        // The third tap finds 0/2 left, so it opens no ad and adds nothing.
        Assert.Equal((("300", "0/2"), false), (Shown(), game.ShowsAd));

        // The launch was at noon, so this is the next day, though not a day later.
        game.Restart(after: TimeSpan.FromHours(12)).Tap("ShopBtn").Tap("FreeBtn").Play(MenuGame.Landing);
        Assert.Equal(("400", "2/2"), Shown());

        (string, string) Shown() => (game.TextOf("DiamondUI"), game.TextOf("DailyAdBtn"));
    }

    /// <summary>
    /// The first value is no number. The second fits in a long but lies beyond the largest tick
    /// count of a DateTime.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("9000000000000000000")]
    public void An_unreadable_claim_date_is_logged_and_counts_as_never_claimed(string stored)
    {
        using var game = MenuGame.Start(_ => Prefs.SetString("LastClaimDate", stored));

        game.Tap("ShopBtn").Tap("FreeBtn").Play(MenuGame.Landing);

        Assert.True(game.Host.Logged.Contains("LastClaimDate"));
        Assert.Equal((100, true), (game.Saved.Diamond, game.CanTap("DailyAdBtn")));
    }

    [Fact]
    public void A_player_without_energy_gets_two_for_the_last_ad_of_the_day()
    {
        using var game = MenuGame.Start(player =>
        {
            // One ad is left of the six, so a single watch reaches the limit.
            player.watchAdEnergyCount = 1;
            Prefs.SetInt("CurrentEnergy", 0);
        });
        Assert.True(game.Tap("PlayBtn").Shows("Not Enough Energy!"));

        Assert.Equal("1/6", game.Tap("EnergyUI").TextOf("EnergyAdBtn"));
        // Restarting straight after the ad shows that the energy is stored at once, without
        // waiting for an animation.
        game.TapWhenShown("EnergyAdBtn").WatchAd().Restart().Tap("EnergyUI").TapWhenShown("EnergyAdBtn").Play(1);
        Assert.Equal(("2", "0/6", false), (game.TextOf("EnergyUI"), game.TextOf("EnergyAdBtn"), game.ShowsAd));

        game.Tap("CloseEnergyBtn").Tap("PlayBtn").Tap("EnergyUI");
        Assert.Equal((GameState.Playing, null), (game.State, game.Find("EnergyPanel")));
    }

    [Fact]
    public void Each_offer_for_the_army_is_taken_once_per_run_and_counted()
    {
        using var game = MenuGame.Start();
        var damage = MenuGame.Army[0].Damage;

        game.Tap("AddWarriorAds").WatchAd().Play(1).Tap("SupperWarriorBtn").WatchAd();
        // The warriors are added before the damage is doubled, and the newcomers must be doubled
        // too.
        Assert.Equal([2 * damage, 2 * damage, 2 * damage], MenuGame.Army.Select(warrior => warrior.Damage));
        Assert.False(game.CanTap("AddWarriorAds") || game.CanTap("SupperWarriorBtn"));

        game.EndRun(isWin: false).GoHome();
        // Each offer shows one use out of three, and the count outlasts the run.
        Assert.Equal(("2/3", "2/3"), (game.TextOf("AddWarriorAds/Text"), game.TextOf("SupperWarriorBtn/Text")));
    }
}
