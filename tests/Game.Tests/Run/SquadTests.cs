/*
 * Follows warriors from a platform to a pen and into the army, and checks how shots, experience,
 * cloning and a saw change that path. Most tests steer along the left edge and stop at a chosen z
 * or army size, because the states they check last only a short while. Army.Units keeps the leader
 * first, so Skip(1) gives the warriors that joined. The platform and pen positions decide whether
 * a squad is waiting or still walking when the army arrives.
 */
using Lanemarch.Harness;
using Lanemarch.Scripts;
using static Lanemarch.Game.Tests.TestLane;

namespace Lanemarch.Game.Tests;

/// <summary>Platforms, their squads' way to the pen and into the army, and the capacity level.</summary>
public sealed class SquadTests
{
    // Close enough to the left edge to touch both a platform in the left lane and a pen's mat.
    private const float AlongThePens = -3.3f;

    /// <summary>
    /// The 20 units between platform and pen give the squad time to arrive and settle before the
    /// army does.
    /// </summary>
    private static readonly string[] PlatformAndPen =
        ["""{ "kind": "platform", "z": 7, "lane": "left" }""", """{ "kind": "pen", "z": 27 }"""];

    [Fact]
    public void A_squad_walks_to_its_pen_waits_there_and_joins_the_army_that_comes_for_it()
    {
        using var game = OnLane(PlatformAndPen, player => player.WithArmy(warriors: 1, capacity: 4));
        var pen = First<HangCho>();

        // Position 23 is short of the pen at 27, so the squad has arrived but has not been picked
        // up.
        game.Tap("PlayBtn").Steer(AlongThePens).WalkTo(23);
        var squad = pen.PlayerList;
        // Four warriors are dealt over three slots as evenly as possible, with the extra one in
        // the first: 2, 1, 1.
        Assert.Equal([2, 1, 1], pen.hangChoSlots.Select(slot => slot.amount));
        Assert.All(squad, warrior => Assert.Equal((pen.Owner, EState.Idle), (warrior.Owner.Parent, warrior.State)));
        Assert.Single(Army.Units);

        game.WalkTo(38);
        Assert.Equal(squad, Army.Units.Skip(1));
        Assert.All(squad, AssertMarchesInTheFirstRing);
        Assert.All(squad, warrior => Assert.Equal("Ally1", warrior.obTag));
    }

    [Fact]
    public void A_squad_that_is_overtaken_on_its_way_to_the_pen_stays_with_the_army_and_can_fall_with_it()
    {
        // The pen stands only 2 units behind the platform, so the army reaches it while the squad
        // is still walking.
        using var game = OnLane(
        [
            """{ "kind": "platform", "z": 7, "lane": "left" }""",
            """{ "kind": "pen", "z": 9 }""",
            """{ "kind": "wall", "z": 30, "hp": [900, 900, 900] }""",
        ], player => player.WithArmy(warriors: 1, capacity: 3));

        game.Tap("PlayBtn").Steer(AlongThePens).WalkTo(22);
        // The leader and a squad of three, from the capacity of 3, make four.
        Assert.Equal(4, Army.Units.Count);
        Assert.All(Army.Units.Skip(1), AssertMarchesInTheFirstRing);

        // The wall is too strong for this army, so the run can end only when all have fallen. A
        // warrior that could not fall would keep the run going past the limit.
        game.Steer(0).PlayToResult(limit: 10);
        Assert.Equal(Era.RexfallCity, game.Record.Era);
    }

    [Fact]
    public void A_saw_stops_sliding_items_but_not_a_pens_hand_over_the_money_in_flight_or_a_delayed_call()
    {
        using var game = OnLane(
        [
            .. PlatformAndPen,
            """{ "kind": "coins", "z": 25.5, "x": -3.3 }""",
            """{ "kind": "saw", "z": 27, "x": -4 }""",
            """{ "kind": "rangeGate", "z": 90, "slides": true }""",
        ], AlwaysCloning);
        // The coin's worth is read before the run, while the coins are still on the lane.
        var (gate, worth, wasCalled) = (First<UpgradeIndex>().Owner, First<Coins>().r, false);

        game.Tap("PlayBtn").Steer(AlongThePens).PlayUntil(() => Army.Units.Count == 3);
        // The call is due after 1 second, but the saw must strike within 0.35. It is therefore
        // still pending at the hit and due within the 1.5 seconds played afterwards.
        Tweens.Delay(1, () => wasCalled = true);
        game.PlayUntil(() => Army.Units.Count == 2, limit: 0.35f);
        // The local position is compared because the lane itself may go on scrolling and carry the
        // gate along.
        var jammedAt = gate.LocalPosition;
        game.Play(1.5f);

        Assert.Equal((jammedAt, true), (gate.LocalPosition, wasCalled));
        // The money must arrive in full although it was in flight at the hit. A worth of 10 would
        // give 2 * (10 + 1) = 22.
        Assert.Equal(2 * (worth + worth / 10), game.Record.Coin);
        Assert.All(Army.Units, warrior => Assert.False(warrior.rb.IsKinematic));
    }

    [Fact]
    public void A_rescued_warrior_may_bring_a_clone_who_marches_once_the_pen_is_gone()
    {
        using var game = OnLane(PlatformAndPen, AlwaysCloning);

        game.Tap("PlayBtn").Steer(AlongThePens).PlayUntil(() => Army.Units.Count > 1);
        // The rescued warrior and the clone join in the same step, so the army goes from one to
        // three. One of them is still idle until the hand-over ends.
        Assert.Equal([EState.Walk, EState.Idle, EState.Walk], Army.Units.Select(warrior => warrior.State));
        Assert.True(game.Shows("Clone!"));

        game.Play(0.5f);
        Assert.All(Army.Units.Skip(1), AssertMarchesInTheFirstRing);
    }

    [Fact]
    public void Shots_train_a_platforms_squad_and_what_exceeds_a_level_is_lost()
    {
        using var game = OnLane(
            ["""{ "kind": "platform", "z": 30 }""", """{ "kind": "pen", "z": 50 }"""],
            player => player.WithArmy(warriors: 1, level: 8));
        var platform = First<Capacity>();

        game.Tap("PlayBtn").PlayUntil(() => platform.level == 2);

        Assert.Equal(1, TimesHeard(ESoundName.etfx_shoot_magic));
        // Experience is back at exactly 0, so whatever the last shot gave beyond the level was not
        // carried over.
        Assert.Equal((0, "Level 2"), (platform.expCurrent, platform.uIHealth!.text.Text));
        Assert.Equal(2, Assert.Single(platform.playerList).level);
    }

    [Fact]
    public void Experience_cubes_raise_the_capacity_which_adds_to_waiting_squads_for_this_run_only()
    {
        using var game = OnLane(
            [
                """{ "kind": "experienceBox", "z": 30 }""",
                """{ "kind": "wall", "z": 40, "hp": [9000, 9000, 9000] }""",
            ],
            player => player.WithArmy(warriors: 3, level: 8));
        var (capacity, platform) = (CapacityController.Instance, First<Capacity>());

        game.Tap("PlayBtn").WalkTo(35);
        // Position 35 lies between the cube box at 30 and the wall at 40. The waiting squad has
        // grown to two before the army reaches it.
        Assert.Equal((2, 2), (capacity.GetLevel, platform.playerList.Count));

        game.PlayToResult().GoHome();
        // Level and experience return to their starting values at home, so the gain is not kept.
        Assert.Equal((1, 0), (capacity.GetLevel, capacity.Exp));
    }

    private static void AlwaysCloning(PlayerData player) => player.WithBonus(ECard.WarriorCloneChange, percent: 100);

    private static void AssertMarchesInTheFirstRing(Player warrior)
    {
        Assert.Equal((Army.TeamSpawnParent, EState.Walk), (warrior.Owner.Parent, warrior.State));
        // The length covers all three axes, so a warrior standing at the right distance but at the
        // wrong height fails too.
        Assert.Equal(0.8f, warrior.Owner.LocalPosition.Length(), tolerance: 0.001f);
    }
}
