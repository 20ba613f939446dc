/*
 * Plays short lanes made by TestLane.OnLane and follows the army through steering, shooting, the
 * reuse of pooled bodies, and death. A test prepares the record, taps PlayBtn to start the run,
 * and then moves time on with Play, WalkTo or PlayUntil before it looks at Army, Leader and the
 * game's state. A lost run passes through GameState.Stop first and reaches GameOver only after a
 * delay, so tests about the end wait for both.
 */
using Lanemarch.Harness;
using Lanemarch.Scripts;
using static Lanemarch.Game.Tests.TestLane;

namespace Lanemarch.Game.Tests;

/// <summary>How warriors are steered, shoot and fall.</summary>
public sealed class ArmyTests
{
    [Fact]
    public void Steering_stops_where_the_outermost_warrior_reaches_the_edge()
    {
        using var game = OnLane([], player => player.WithArmy(warriors: 2));

        // The order to go to 5 ends when the right-hand warrior stands at 4. On the way back the
        // leader is the outermost one and stops at -4.
        game.Tap("PlayBtn").Steer(5);
        Assert.Equal(4, Army.Units[1].Owner.Position.X, tolerance: 0.001f);

        game.Steer(-5);
        Assert.Equal(-4, Leader.Owner.Position.X, tolerance: 0.001f);
    }

    [Fact]
    public void An_army_wider_than_the_lane_stays_centred()
    {
        using var game = OnLane([]);
        // With 162 more warriors the formation is too wide for the lane, so there is no room to
        // move in either direction.
        Army.spawnUnit.SpawnUnitsAroundPlayer(162, EState.Idle);

        game.Tap("PlayBtn").Steer(3);

        Assert.Equal(0, Army.Owner.Position.X, tolerance: 0.05f);
    }

    [Theory]
    [InlineData(1f, 4)]
    [InlineData(2f, 8)]
    public void A_warrior_shoots_as_often_as_its_fire_rate_says(float fireRate, int shots)
    {
        using var game = OnLane([]);
        game.Tap("PlayBtn");
        Leader.UpdateIndex(EItemType.FireRate, fireRate);
        // This wait lets the firing get into its rhythm, so that the four seconds counted later
        // hold exactly 4 or 8 shots.
        game.Play(2.1f);

        // Each shot writes its tag down.
        var fired = 0;
        // Draw runs once a frame. The right side of the assignment is evaluated first, so a tag
        // written by a shot is counted and then blanked, ready for the next shot.
        game.Host.Draw = () => (fired, Leader.obTag) = (fired + (Leader.obTag == "Ally1" ? 1 : 0), "");
        Leader.obTag = "";
        game.Play(4);

        Assert.Equal(shots, fired);
    }

    [Fact]
    public void A_critical_shot_does_double_damage_and_shows_it_in_red()
    {
        using var game = OnLane(
            ["""{ "kind": "box", "z": 28, "hp": 50 }"""],
            player => player.WithArmy(warriors: 1, level: 3).WithBonus(ECard.CriticalHitChange, percent: 100));
        var box = First<HopGo>();

        game.Tap("PlayBtn").PlayUntil(() => box.Hp < 50);
        var popup = First<DamagePopup>();
        // A plain hit at level 3 does 3.15, and the card at 100 percent makes the first hit a
        // critical one: 2 x 3.15 = 6.3, shown without its fraction as 6.
        Assert.Equal(50 - 6.3f, box.hp, tolerance: 0.001f);
        Assert.Equal(("6", Color.Red, true), (popup.damageText.Text, popup.damageText.Color, popup.crits.Active));

        var shownAt = popup.Owner.Position.Y;
        // The popup has to switch itself off within 0.75 seconds, 3 units below the point where it
        // appeared.
        game.PlayUntil(() => !popup.Owner.Active, limit: 0.75f);
        Assert.Equal(shownAt - 3, popup.Owner.Position.Y, tolerance: 0.001f);
    }

    [Fact]
    public void A_body_from_the_pool_fires_for_its_new_wearer_while_the_last_one_lives()
    {
        using var game = OnLane([]);
        game.Tap("PlayBtn").Play(2);
        var body = Leader.body;
        // Levelling up gives the leader a new body and sends the old one to the pool, where the
        // recruit picks it up. From then on that body must fire as Ally1 for the recruit and no
        // longer for the leader.
        Leader.UpLevel();

        var recruit = Army.spawnUnit.SpawnCharacter(Axis.Right, EState.Idle);
        game.Play(0.1f);
        Army.Walk();
        game.Play(2.5f);

        Assert.Same(body, recruit.body);
        Assert.Equal(("Ally2", "Ally1"), (Leader.obTag, recruit.obTag));
    }

    [Fact]
    public void A_body_forgets_the_pace_of_its_last_wearer()
    {
        using var game = OnLane(["""{ "kind": "fireRateGate", "z": 3, "value": 100 }""", Saw(z: 16)]);
        var animation = Leader.bodyAnimation!;

        game.Tap("PlayBtn").WalkTo(14);
        Assert.Equal(1.2f, animation.Speed, tolerance: 0.001f);

        game.PlayToResult();
        // The gate had sped the animation up to 1.2. The saw kills the leader, and the body must
        // be back at normal speed before somebody else wears it.
        Assert.Equal(1, animation.Speed);
    }

    [Fact]
    public void A_warrior_who_falls_frees_its_place_and_the_rest_march_on()
    {
        using var game = OnLane(["""{ "kind": "saw", "z": 4, "x": 1.5 }"""], player => player.WithArmy(warriors: 2));

        game.Tap("PlayBtn").WalkTo(12);

        // The right-hand warrior met the saw at x = 1.5, and its place, 0.8 to the right, is free
        // for the next recruit. The right limit is the lane's edge of 4 again, as only the leader
        // in the middle is left.
        Assert.Equal([Axis.Right * 0.8f], Army.spawnUnit.availablePositions);
        Assert.Equal((1, 4), (Army.Units.Count, Army.rightLimit));
        Assert.Equal(-1, Army.Owner.Position.Z, tolerance: 0.05f);
        Assert.Null(Scenes.Find<Saw>());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_death_of_a_warrior_outside_the_army_neither_ends_the_run_nor_frees_a_place(int warriors)
    {
        // The saw stands at the platform's own distance and kills a warrior there who is not in
        // Army.Units. The army's count and places must not change, even when it has a single
        // member.
        using var game = OnLane(
            ["""{ "kind": "platform", "z": 40 }""", Saw(z: 40), """{ "kind": "pen", "z": 60 }"""],
            player => player.WithArmy(warriors));

        game.Tap("PlayBtn").Play(2.5f);

        Assert.False(First<Capacity>().playerList[0].Exists());
        Assert.Equal((GameState.Playing, warriors), (game.State, Army.Units.Count));
        Assert.Empty(Army.spawnUnit.availablePositions);
    }

    [Fact]
    public void The_last_warrior_stops_the_lane_and_loses_the_run_a_moment_later()
    {
        using var game = OnLane([Saw(z: 4)]);
        var ground = First<GroundController>().Owner;

        game.Tap("PlayBtn").PlayUntil(() => game.State == GameState.Stop);
        var stoppedAt = ground.Position;
        game.Play(1.4f);
        // The lane stands still for the whole delay. GameOver follows between 1.4 and 1.6 seconds
        // after the stop.
        Assert.Equal((GameState.Stop, stoppedAt), (game.State, ground.Position));

        game.Play(0.2f);
        Assert.Equal(GameState.GameOver, game.State);
    }

    [Fact]
    public void The_last_warrior_dies_once_and_ends_the_run_even_if_others_join_while_it_falls()
    {
        using var game = OnLane([Saw(z: 4)]);
        game.Tap("PlayBtn").PlayUntil(() => game.State == GameState.Stop);

        // A recruit joins during the fall and Dead is called once more. Neither may cancel or
        // repeat the end of the run, and no one is left in the army afterwards.
        Army.spawnUnit.SpawnUnitsAroundPlayer(1, EState.Idle);
        Leader.Dead();
        game.Play(1.6f);

        Assert.Equal((GameState.GameOver, 0), (game.State, Army.Units.Count));
        Assert.Equal(0, TimesHeard(ESoundName.etfx_explosion_lava));
    }

    private static string Saw(int z) => $$"""{ "kind": "saw", "z": {{z}} }""";
}
