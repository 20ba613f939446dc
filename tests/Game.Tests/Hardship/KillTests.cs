using System.Globalization;
using Korvane;
using Lanemarch.Harness;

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
