using System.Globalization;
using Korvane;
using Lanemarch.Harness;
using Lanemarch.Scripts;

namespace Lanemarch.Game.Tests;

/// <summary>
/// A game killed without warning a moment after a press that costs or pays, and launched again on the files that it
/// left. A press reaches the disk whole in the frame in which it is made, so all of it is found after the restart:
/// never a part, and not nothing either.
/// </summary>
public sealed class KillTests
{
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["Summon1Btn"] = new(
            () => MenuGame.AtCards(diamonds: 100),
            game => game.Tap("Summon1Btn"),
            KilledAfter: 0.1f,
            game => [$"copies {game.Record.CopiesOwned()}", $"timeOpenCard {game.Record.timeOpenCard}", Diamonds(game)],
            All: ["copies 1", "timeOpenCard 1", "diamonds 0"]),

        ["FreeBtn"] = new(
            () => MenuGame.Start().Tap("ShopBtn"),
            game => game.Tap("FreeBtn"),
            KilledAfter: 0.3f,
            game =>
            [
                Diamonds(game), $"LastClaimDate {(ClaimedToday() ? "today" : "not today")}",
                $"watchAdDiamondCount {game.Record.WatchAdDiamondCount}",
                $"FreeBtn {(game.Tap("ShopBtn").CanTap("FreeBtn") ? "shown" : "gone")}",
            ],
            All: ["diamonds 100", "LastClaimDate today", "watchAdDiamondCount 2", "FreeBtn gone"]),

        ["PlayBtn"] = new(
            () => MenuGame.Start(_ => Prefs.SetInt("CurrentEnergy", 10)),
            game => game.Tap("PlayBtn"),
            KilledAfter: 0.2f,
            game => [$"numberOfPlay {game.Record.NumberOfPlay}", Energy(game)],
            All: ["numberOfPlay 1", "energy 9"]),

        // Neither the claim nor the bonus is offered again after a restart, so only the whole reward will do.
        ["ClaimBtn"] = new(
            () => MenuGame.Start().EndRun(isWin: true),
            game => game.TapWhenShown("ClaimBtn"),
            KilledAfter: 0.1f,
            game => [$"era {game.Record.Era}", Diamonds(game), Energy(game)],
            All: ["era RaptorboundJungle", "diamonds 25", "energy 14"]),

        // The income track adds a tenth to the run's 100 coins, and the bonus pays twice as many again.
        ["BonusAdBtn"] = new(
            () => MenuGame.Start().EndRun(isWin: false, coins: 100, diamonds: 3),
            game => game.TapWhenShown("BonusAdBtn").WatchAd(),
            KilledAfter: 0.1f,
            game => [$"coins {game.Record.Coin}", Diamonds(game)],
            All: ["coins 330", "diamonds 6"]),
    };

    public static TheoryData<string> Buttons => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Buttons))]
    public void A_kill_a_moment_after_a_press_leaves_all_that_it_cost_and_paid(string button)
    {
        var (start, press, killedAfter, look, all) = Cases[button];
        using var game = start();

        press(game).Play(killedAfter).RestartAfterKill();

        Assert.Equal(all, look(game));
    }

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Closing_the_window_a_moment_after_a_press_leaves_all_of_it_too(string button)
    {
        var (start, press, closedAfter, look, all) = Cases[button];
        using var game = start();

        press(game).Play(closedAfter).Restart();

        Assert.Equal(all, look(game));
    }

    /// <summary>The era is saved at the win, and its claim is not offered again, so the reward is kept with it.</summary>
    [Theory]
    [InlineData("killed", 0.2f)]
    [InlineData("killed", 1.5f)]
    [InlineData("closed", 1.5f)]
    public void A_shown_win_keeps_its_reward_whatever_ends_the_game(string end, float after)
    {
        using var game = MenuGame.Start().EndRun(isWin: true);
        Assert.True(game.CanTap("ClaimBtn"));

        game.Play(after);
        if (end == "killed")
            game.RestartAfterKill();
        else
            game.Restart();

        string[] found = [$"era {game.Record.Era}", Diamonds(game), Energy(game), Offered(game, "ClaimBtn")];
        Assert.Equal(["era RaptorboundJungle", "diamonds 25", "energy 14", "ClaimBtn gone"], found);
    }

    [Fact]
    public void A_claimed_win_pays_its_reward_once()
    {
        using var game = MenuGame.Start().EndRun(isWin: true);

        game.Tap("ClaimBtn").Play(0.1f).Tap("ClaimBtn").ReachMenu().Play(MenuGame.Landing).RestartAfterKill();

        Assert.Equal(["diamonds 25", "energy 14"], [Diamonds(game), Energy(game)]);
    }

    /// <summary>
    /// A picked-up coin pays when its icon lands, with the income of the run if that is still on, and a kill while it
    /// flies must leave what the landing would have paid. Income at level 10 doubles it.
    /// </summary>
    [Theory]
    [InlineData("lands after the run", 1)]
    [InlineData("flies in the run", 2)]
    public void A_pickup_in_flight_is_kept_by_a_kill(string when, int times)
    {
        using var game = MenuGame.Start(player => player.InCome.level = 10).Tap("PlayBtn").Play(1.2f);
        var coin = ObjectPool.Instance.SpawnFromPool(PoolTags.Coin, Vector3.Zero)!.Get<Coin>();
        var worth = coin.r;

        coin.TakeCoin();
        if (when == "lands after the run")
        {
            GameManager.Instance.GameOver(isWin: false);
            game.PlayToResult().Play(MenuGame.Landing);
            Assert.Equal(worth, game.Record.Coin);
        }

        game.Play(0.1f).RestartAfterKill();
        Assert.Equal(worth * times, game.Record.Coin);
    }

    /// <summary>
    /// Play pressed just after an energy gain: the run's spend lands first, below the full energy, so it does not start
    /// the hour again. A kill before either has landed must leave the same.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(MenuGame.Landing)]
    public void Energy_in_flight_is_kept_in_the_order_in_which_it_lands(float killedAfter)
    {
        var hourBegan = new DateTime(2026, 3, 2, 11, 40, 0).ToString(CultureInfo.CurrentCulture);
        using var game = MenuGame.Start(_ =>
        {
            Prefs.SetInt("CurrentEnergy", 8);
            Prefs.SetString("LastUsedEnergyTime", hourBegan);
        });

        GameManager.Instance.UpdateEnergyAnim(GameManager.EnergyPerAd);
        game.Play(0.2f).Tap("PlayBtn").Play(killedAfter).RestartAfterKill();

        Assert.Equal(("energy 9", hourBegan), (Energy(game), Prefs.GetString("LastUsedEnergyTime")));
    }

    /// <summary>
    /// The warriors of a home offer wait in the army for the next run, which no restart keeps, so the save spends the
    /// offer's use only once that run begins: a kill before it leaves the use to be taken again, the day's last too.
    /// </summary>
    [Theory]
    [InlineData("AddWarriorAds")]
    [InlineData("SupperWarriorBtn")]
    public void The_last_use_of_a_home_offer_is_given_back_by_a_kill_before_the_run(string offer)
    {
        using var game = MenuGame.Start(player => (player.WatchAdSpawnWarrior, player.watchAdSuperCount) = (1, 1));
        Assert.Equal("1/3", game.TextOf($"{offer}/Text"));

        game.Tap(offer).WatchAd().Play(MenuGame.Landing).RestartAfterKill();

        Assert.Equal("1/3", game.TextOf($"{offer}/Text"));
    }

    /// <summary>The energy is written only with the record, so a spend of the energy alone must write the record.</summary>
    [Fact]
    public void Energy_spent_by_the_development_key_is_kept_by_a_kill()
    {
        using var game = MenuGame.Start(_ => Prefs.SetInt("CurrentEnergy", 10));

        Input.Post(Key.R);
        game.Play(0.1f).RestartAfterKill();

        Assert.Equal("energy 9", Energy(game));
    }

    private static string Offered(TestGame game, string button) =>
        $"{button} {(game.CanTap(button) ? "shown" : "gone")}";

    private static string Diamonds(TestGame game) => $"diamonds {game.Record.Diamond}";

    private static string Energy(TestGame game) => $"energy {game.TextOf("EnergyUI")}";

    private static bool ClaimedToday() =>
        Prefs.GetString("LastClaimDate")
        == MyTime.instance.GetCurrentTime(false).Date.Ticks.ToString(CultureInfo.InvariantCulture);

    /// <param name="Look">What the launched game holds of the press, in the words of <paramref name="All"/>.</param>
    private sealed record Case(
        Func<TestGame> Start,
        Func<TestGame, TestGame> Press,
        float KilledAfter,
        Func<TestGame, string[]> Look,
        string[] All);
}
