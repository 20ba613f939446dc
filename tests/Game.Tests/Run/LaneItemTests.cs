/*
 * Sets one or two items on a lane, each described by a JSON entry with its kind, its distance z
 * and its own numbers, and lets an army shoot them or walk into them. The distance decides which:
 * an item at z = 5 is reached before the first shot, one at 20 or beyond comes under fire. The
 * set-up action sizes the army and its cards so that the outcome is fixed or falls in a narrow
 * range. Results are read from the record, from Army and from TimesHeard, which tells how often a
 * sound was played.
 */
using Lanemarch.Harness;
using Lanemarch.Scripts;
using static Lanemarch.Game.Tests.TestLane;

namespace Lanemarch.Game.Tests;

/// <summary>What each thing on the lane does when it is shot and when it is walked into.</summary>
public sealed class LaneItemTests
{
    // No shot is fired before z = 9, so what stands at z = 5 is met as the map has it.
    [Theory]
    [InlineData("fireRateGate", 100, 1.2f, 15f)]
    [InlineData("fireRateGate", 200, 1.3f, 15f)]
    [InlineData("fireRateGate", -1000, 0.5f, 15f)]
    [InlineData("rangeGate", 250, 1f, 17.5f)]
    [InlineData("rangeGate", 900, 1f, 20f)]
    public void A_gate_applies_its_value_once_to_every_warrior(string kind, int value, float fireRate, float range)
    {
        using var game = OnLane(
            [$$"""{ "kind": "{{kind}}", "z": 5, "value": {{value}} }"""], player => player.WithArmy(warriors: 8));

        game.Tap("PlayBtn").WalkTo(9);

        // Eight warriors go through, yet the value counts once: 250 adds 2.5 to the range of 15.
        // Large values meet a limit: 900 would make 24 but stops at 20, and -1000 leaves the fire
        // rate at 0.5.
        Assert.All(Army.Units, warrior => Assert.Equal(fireRate, warrior.fireRate, tolerance: 0.001f));
        Assert.All(Army.Units, warrior => Assert.Equal(range, warrior.Range, tolerance: 0.001f));
        Assert.Null(Scenes.Find<UpgradeIndex>());
    }

    [Fact]
    public void Shots_break_a_gates_fence_and_then_turn_it_from_red_to_green()
    {
        using var game = OnLane(
            ["""{ "kind": "rangeGate", "z": 30, "value": -3, "armor": 2 }"""],
            player => player.WithArmy(warriors: 1, level: 5));
        var gate = First<UpgradeIndex>();
        var plank = First<VanGo>().Owner;

        game.Tap("PlayBtn").PlayUntil(() => gate.Armor == 1);
        // One plank is gone and the value is still -3: while the fence stands, hits cost armour
        // and leave the number alone.
        Assert.Equal(("-3", gate.materialRed), (gate.indexTxt.Text, gate.meshCube.Material));
        // A broken plank is moved from the gate to the gate's parent, so it can fall on its own. A
        // second after the fence is gone it has been destroyed.
        Assert.Same(gate.Owner.Parent, plank.Parent);

        game.PlayUntil(() => gate.Armor == 0);
        Assert.Equal(("+2", gate.materialGreen), (gate.indexTxt.Text, gate.meshCube.Material));
        Assert.False(gate.hangRao!.Owner.Active);

        game.Play(1);
        Assert.False(plank.Exists());
    }

    [Fact]
    public void An_armoured_gate_throws_the_army_back_and_gives_its_value_to_both_who_touch_it()
    {
        using var game = OnLane(
            ["""{ "kind": "rangeGate", "z": 5, "value": 100, "armor": 9, "fence": "iron" }"""],
            player => player.WithArmy(warriors: 3));

        game.Tap("PlayBtn").WalkTo(12);

        // Of three warriors two touch the gate, and each touch brings 100, which is 1 unit of
        // range: 15 + 2 = 17. The clash is heard once and nobody dies.
        Assert.Equal((17, 3, 1), (Army.range, Army.Units.Count, TimesHeard(ESoundName.khoasatno)));
        Assert.Equal(-1, Army.Owner.Position.Z, tolerance: 0.05f);
    }

    // The two warriors stand abreast, so that their shots and their touches arrive in one physics step.
    [Theory]
    [InlineData("""{ "kind": "box", "z": 25, "hp": 1 }""", 5)]
    [InlineData("""{ "kind": "enemy", "z": 25, "x": 0.4 }""", 3)]
    [InlineData("""{ "kind": "enemy", "z": 2, "x": 0.4 }""", 3)]
    [InlineData("""{ "kind": "coins", "z": 5, "x": 0.4 }""", 1)]
    public void What_two_warriors_reach_at_once_pays_once(string entry, int pickups)
    {
        using var game = OnLane([entry], player => player.WithArmy(warriors: 2));

        game.Tap("PlayBtn").WalkTo(32);

        // The numbers are those of a single reward: 5 coins from a box, 3 from an enemy, 1 from a
        // coin pickup. A second payment in the same physics step would double them.
        Assert.Equal((pickups, 2), (TimesHeard(ESoundName.CoinCollect), Army.Units.Count));
        Assert.InRange(game.Record.Coin, 3 * pickups, 40);
    }

    [Fact]
    public void A_broken_box_drops_coins_of_the_saved_era_and_its_diamond_which_pays_twice()
    {
        using var game = OnLane(
            ["""{ "kind": "box", "z": 25, "hp": 1, "diamond": true }"""],
            player => player.InEra(Era.IceboundRexlands));

        game.Tap("PlayBtn").WalkTo(32);

        // A box drops five coins, each worth 7 to 9 in this era, so the total lies between 35 and
        // 45. The diamond counts as 2.
        Assert.InRange(game.Record.Coin, 5 * 7, 5 * 9);
        Assert.Equal(2, game.Record.Diamond);
    }

    [Theory]
    [InlineData("""{ "kind": "box", "z": 5, "hp": 40 }""", 7, false)]
    [InlineData("""{ "kind": "wall", "z": 5, "hp": [40, 40, 40] }""", 1, true)]
    public void A_box_strikes_the_first_warrior_and_a_wall_strikes_every_one(string entry, int left, bool stays)
    {
        using var game = OnLane(
            [entry], player => player.WithArmy(warriors: 8).WithBonus(ECard.BlockWeakening, percent: 10));
        var box = First<HopGo>();
        // The card takes 10 percent off the 40 hit points, which leaves 36.
        Assert.Equal("36", box.desTxt.Text);

        // The run is stopped soon after the contact at z = 5, while the last victim of the wall is
        // still falling and being counted.
        game.Tap("PlayBtn").Play(1.7f);

        // The last warrior stays in the army while it falls.
        Assert.Equal((left, stays), (Army.Units.Count, box.Owner.IsLive));
    }

    [Fact]
    public void A_gem_rock_gives_a_diamond_for_each_fifth_and_goes_with_the_last()
    {
        using var game = OnLane(
            ["""{ "kind": "gemRock", "z": 35 }"""], player => player.WithArmy(warriors: 8, level: 8));
        var rock = First<GemOb>();

        game.Tap("PlayBtn").PlayUntil(() => !rock.Owner.Active);
        Assert.False(rock.IsCollider);

        game.Play(2.5f);
        // The rock gives five diamonds, one for each fifth of its strength, and each of them pays
        // 2.
        Assert.Equal(2 * 5, game.Record.Diamond);
    }

    [Fact]
    public void An_experience_box_is_restacked_in_its_next_look_when_its_cubes_are_gone()
    {
        using var game = OnLane(["""{ "kind": "experienceBox", "z": 35 }"""], player => player.WithArmy(20, level: 8));
        var stack = First<CreateHopKinhNghiem>();

        game.Tap("PlayBtn").PlayUntil(() => stack.lv == 1, limit: 7);

        Assert.Same(stack.LoiMesh[1], stack.loiMeshFilter.Mesh);
        // A full stack has 160 cubes. The army keeps shooting as the new stack appears, so a few
        // may already be missing.
        Assert.InRange(stack.cubeList.Count, 140, 160);
    }

    [Fact]
    public void A_spent_cube_that_is_stacked_again_is_as_good_as_new()
    {
        using var game = OnLane(
            ["""{ "kind": "experienceBox", "z": 35 }""", """{ "kind": "experienceBox", "z": 60 }"""],
            player => player.WithArmy(20, level: 8));
        var stacks = Scenes.FindAll<CreateHopKinhNghiem>();
        // ToList keeps the first box's cubes as they are now, because its own list changes as
        // cubes are shot away.
        var (earlier, later) = (stacks[0].cubeList.ToList(), stacks[1]);
        game.Tap("PlayBtn").WalkTo(40);

        later.lv = 3;
        // Three stacks of 160 need more cubes than a fresh box does, which draws the spent ones
        // out of the pool.
        for (var restacks = 0; restacks < 3; restacks++)
            later.Create();

        // The first 160 cubes are those the box was built with. What follows comes from the three
        // restacks, 3 x 160 = 480.
        var cubes = later.Center.FindAllInChildren<CubeHopKinhNghiem>().Skip(160).ToList();
        Assert.Equal(480, cubes.Count);
        // Without at least one cube from the first box, the checks below would only look at new
        // cubes and say nothing about reuse.
        Assert.Contains(cubes, cube => earlier.Contains(cube.Get<RigidBody>()));
        Assert.All(cubes, cube =>
        {
            // A cube that was shot has been set moving, so its motion, speed, damage, physics,
            // collider and look must be put back to those of a resting cube at level 3.
            Assert.Equal((false, 10f, 1f), (cube.isMoving, cube.speed, cube.damage));
            Assert.True(cube.Get<RigidBody>().IsKinematic && cube.Get<Collider>().Enabled);
            Assert.Same(later.cubes[3].Get<MeshView>().Mesh, cube.Get<MeshView>().Mesh);
        });
    }

    [Fact]
    public void An_enemy_may_drop_a_diamond_in_place_of_its_coins()
    {
        using var game = OnLane(
            ["""{ "kind": "enemy", "z": 25 }"""],
            player => player.WithBonus(ECard.DiamondDrop, percent: 100));

        game.Tap("PlayBtn").WalkTo(32);

        // The card at 100 percent replaces the coins altogether, and the one diamond pays 2.
        Assert.Equal((0, 2), (game.Record.Coin, game.Record.Diamond));
    }

    [Fact]
    public void An_enemy_that_nobody_shoots_kills_from_afar()
    {
        using var game = OnLane(["""{ "kind": "enemy", "z": 20 }"""]);
        var enemy = First<Enemy>();
        game.Tap("PlayBtn");
        // A rate of 0.01 and a range of 5 keep the leader from killing the enemy before it can
        // act.
        Leader.UpdateIndex(EItemType.FireRate, 0.01f);
        Leader.SetRange(5);

        game.PlayUntil(() => game.State == GameState.Stop, limit: 5);

        // The enemy is still at least 1 unit away when the run stops, so it killed by attacking
        // and not by touching.
        Assert.InRange(enemy.Owner.Position.Z, 1, 8.5f);
    }

    [Fact]
    public void Fires_burn_and_the_army_shoots_faster_only_in_the_run_after_an_upgrade()
    {
        using var game = OnLane(["""{ "kind": "fire", "z": 5 }"""], player => player.Coin = 100);

        game.Tap("AddWarriorBtn").Tap("PlayBtn");
        // The wallet of 100 buys exactly one AddWarrior upgrade. The faster rate is already in
        // force when the run starts.
        Assert.Equal(1.2f, Leader.fireRate, tolerance: 0.001f);

        game.PlayToResult(limit: 5).GoHome().Tap("PlayBtn").WalkTo(8);
        // In the next run the bought warrior is still there, but the rate is back at 1.
        Assert.Equal((2, 1), (Army.Units.Count, Leader.fireRate));
    }

    [Theory]
    [InlineData("speedPad", 1)]
    [InlineData("slowPad", -1)]
    public void A_pad_nudges_the_army_its_way(string kind, int direction)
    {
        using var game = OnLane([$$"""{ "kind": "{{kind}}", "z": 5 }"""]);

        game.Tap("PlayBtn").WalkTo(10);

        // Multiplying by the direction turns the slow pad's backward push into a positive number,
        // so one range checks both the way and the size of the nudge.
        Assert.InRange(direction * Army.Owner.Position.Z, 0.03f, 0.1f);
    }

    [Fact]
    public void A_prop_topples_when_it_is_shot_and_is_then_cleared_away()
    {
        using var game = OnLane(["""{ "kind": "prop", "z": 28 }"""]);
        var prop = First<ObjectPhysic>().Owner;
        var standingAt = prop.Position.Y;

        // A hit switches the body from kinematic to physical. Two seconds later its centre has
        // sunk to half its standing height or less.
        game.Tap("PlayBtn").PlayUntil(() => !prop.Get<RigidBody>().IsKinematic).Play(2);
        Assert.InRange(prop.Position.Y, 0, standingAt / 2);

        game.Play(1.1f);
        Assert.False(prop.Exists());
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(-80f, false)]
    public void An_items_own_sound_obeys_the_sound_switch(float level, bool isHeard)
    {
        using var game = OnLane(["""{ "kind": "experienceBox", "z": 25 }"""]);
        var box = First<HopKingNghiem>();
        // Level 0 stands for sound on and -80 for sound off. Since TimesPlayed counts starts and
        // not loudness, switching off has to keep the source from playing at all.
        AudioManager.Instance.SFXOn(level);

        game.Tap("PlayBtn").WalkTo(20);

        Assert.Equal(isHeard, box.soundFx!.TimesPlayed > 0);
    }
}
