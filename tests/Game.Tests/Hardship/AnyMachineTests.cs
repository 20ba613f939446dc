/*
 * Plays the same scripted day twice, once as a yardstick at 60 frames a second and once in another
 * culture or at another frame rate, and compares the saved records. PlayADay does the playing and
 * also checks the record and the daily offers across two restarts.
 */
using System.Globalization;
using Assets.Scripts.Save;
using Lanemarch.Harness;
using Lanemarch.Scripts;

namespace Lanemarch.Game.Tests;

/// <summary>
/// The culture outlives a test on its thread, so it is remembered on construction and put back by
/// Dispose.
/// </summary>
public sealed class AnyMachineTests : IDisposable
{
    /// <summary>
    /// The steered lane holds the gate, the coins and the box. The heavy wall after them is there
    /// to end the run, since PlayADay waits for GameOver.
    /// </summary>
    private static readonly string Lane = MapFixtures.With(
        """{ "kind": "fireRateGate", "z": 14, "lane": "right", "value": 10 }""",
        """{ "kind": "coins", "z": 20, "x": 2, "toX": 2, "count": 3 }""",
        """{ "kind": "box", "z": 32, "lane": "right", "hp": 2, "diamond": true }""",
        """{ "kind": "wall", "z": 50, "hp": [9000, 9000, 9000] }""");

    private readonly CultureInfo cultureBefore = CultureInfo.CurrentCulture;

    /// <summary>
    /// German writes decimals with a comma, Turkish has its own casing of the letter i, and Thai
    /// counts years by the Buddhist calendar.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("th-TH")]
    public void A_day_of_play_leaves_the_same_record_in_any_culture(string culture)
    {
        var usual = PlayADay(frameRate: 60);
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        var foreign = PlayADay(frameRate: 60);

        // The day is written in the culture's own calendar.
        foreign.Record.LastCheckDate = usual.Record.LastCheckDate;
        Assert.Equal(SaveSystem.ToJson(usual.Record), SaveSystem.ToJson(foreign.Record));
    }

    /// <summary>
    /// The tolerance of 0.2 seconds is six frames at the slowest rate.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_run_takes_as_long_and_goes_the_same_way_at_any_frame_rate(int frameRate)
    {
        var (usual, other) = (PlayADay(frameRate: 60), PlayADay(frameRate));

        Assert.Equal(usual.RunSeconds, other.RunSeconds, tolerance: 0.2f);
        Assert.Equal(usual.Record.Diamond, other.Record.Diamond);

        // What a coin is worth is rolled, and the frame rate decides which roll falls to it.
        Assert.Equal(usual.Record.Coin, other.Record.Coin, tolerance: 70f);
    }

    public void Dispose() => CultureInfo.CurrentCulture = cultureBefore;

    private static (PlayerData Record, float RunSeconds) PlayADay(int frameRate)
    {
        var host = new HeadlessOptions { FrameRate = frameRate };
        using var game = TestLane.OnMap(Lane, player => player.Coin = 100, host);
        game.Tap("ShopBtn").Tap("FreeBtn").Tap("HomeBtn").Tap("AddWarriorBtn").Tap("PlayBtn");

        var start = Clock.Time;
        game.Steer(2).PlayUntil(() => game.State == GameState.GameOver);
        var runSeconds = Clock.Time - start;
        var coins = game.PlayToResult().GoHome().Record.Coin;
        // Without this check, two runs that both missed the coins would compare as equal.
        Assert.True(coins > 70, "The coin stacks and the box were not all collected.");

        // After half an hour one energy is still missing and the free offer is used up; after a
        // day both are back. The tuple is evaluated from left to right, so the energy is read
        // before the shop is opened.
        game.Restart(after: TimeSpan.FromMinutes(30));
        Assert.Equal((coins, 102, 2), (game.Record.Coin, game.Record.Diamond, game.Record.AddWarrior.level));
        Assert.Equal(("9", false), (game.TextOf("EnergyUI"), game.Tap("ShopBtn").CanTap("FreeBtn")));

        game.Restart(after: TimeSpan.FromDays(1));
        Assert.Equal(("10", true), (game.TextOf("EnergyUI"), game.Tap("ShopBtn").CanTap("FreeBtn")));
        return (game.Saved, runSeconds);
    }
}
