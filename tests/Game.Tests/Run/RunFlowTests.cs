/*
 * Drives the game through its buttons on a headless host and checks its state, save and on-screen
 * texts around a run. A test opens a game with OnMap, OnLane or TestGame.AtMenu. It then usually
 * taps PlayBtn, plays to the result and goes home. game.Record is the progress held in memory and
 * game.Saved is what reached the save, so comparing them shows when progress is written.
 * GameManager.Instance, Stage and Army are shared static state and are read while the test's game
 * is alive.
 */
using Assets.Scripts.Save;
using Lanemarch.Content;
using Lanemarch.Harness;
using Lanemarch.Scripts;
using static Lanemarch.Game.Tests.TestLane;

namespace Lanemarch.Game.Tests;

/// <summary>A run from the Play button to its end, and the way back to the menu.</summary>
public sealed class RunFlowTests
{
    /// <summary>
    /// One map serves both outcomes: a new player's army loses at the wall, and eight warriors of
    /// level 6 break it. Tests rely on the positions, such as the gap between the end at 20 and the
    /// wall at 28, and the finish at 34.
    /// </summary>
    private static readonly string WalledMap = MapFixtures.Of(
        """{ "kind": "coins", "z": 4, "count": 4 }""",
        """{ "kind": "platform", "z": 12, "lane": "right" }""",
        """{ "kind": "pen", "z": 18 }""",
        """{ "kind": "end", "z": 20 }""",
        """{ "kind": "wall", "z": 28, "hp": [30, 30, 30] }""",
        """{ "kind": "finish", "z": 34 }""");

    [Fact]
    public void A_new_player_loses_at_the_wall_takes_the_bonus_buys_an_upgrade_and_finds_it_after_a_restart()
    {
        using var game = OnMap(WalledMap);

        // Stopping at 26 puts the coins at 4 behind the army and the wall at 28 still ahead, so
        // the amount read next is the whole find of the run.
        game.Tap("PlayBtn").Steer(0.3f).WalkTo(26);
        var found = game.Record.Coin;
        // The worth of a coin varies, so only a range can be checked: 88 to 160 for this map.
        Assert.InRange(found, 4 * 2 * 11, 4 * 2 * 20);

        game.PlayToResult();
        Assert.Equal($"{found}", game.TextOf("Loot/Coins"));

        game.TapWhenShown("BonusAdBtn").WatchAd().TapWhenShown("GoHomeBtn").ReachMenu();
        game.Tap("AddWarriorBtn").Restart();

        // The find counts three times once the advert is watched, and the upgrade costs 100. Even
        // the lowest find of 88 leaves 3 * 88 - 100 = 164. Reading it after Restart shows that
        // both bonus and purchase were saved.
        Assert.Equal($"{3 * found - 100}", game.TextOf("CoinUI"));
        Assert.Equal((Era.RexfallCity, 2, "9"), (game.Record.Era, Army.Units.Count, game.TextOf("EnergyUI")));
    }

    [Fact]
    public void A_strong_army_breaks_the_wall_claims_its_reward_and_stands_in_the_second_era()
    {
        using var game = OnMap(WalledMap, player => player.WithArmy(warriors: 8, level: 6));

        game.Tap("PlayBtn").PlayToResult();
        // The new era must be in the save as soon as the result shows, before the reward is
        // claimed.
        Assert.Equal(Era.RaptorboundJungle, game.Saved.Era);

        game.TapWhenShown("ClaimBtn").ReachMenu();

        var flow = GameManager.Instance;
        Assert.Equal((25, 14), (game.Saved.Diamond, Prefs.GetInt("CurrentEnergy")));
        // Only the plane at index 1 may be active, matching the sky at the same index. Both follow
        // the second era.
        Assert.Equal([false, true, false, false, false], flow.Planes.Select(plane => plane.Active));
        Assert.Same(flow.skyboxes[1], Stage.Sky);
        // The army starts again in a new era: eight warriors of level 6 are back to one of level
        // 1.
        Assert.Equal((1, 1, 1), (game.Record.LevelMapEra, Army.Units.Count, Leader.level));
    }

    [Fact]
    public void Without_energy_Play_only_says_so()
    {
        using var game = OnLane([], _ => Prefs.SetInt("CurrentEnergy", 0));

        game.Tap("PlayBtn");

        Assert.True(game.Shows("Not Enough Energy!"));
        // A refused press must not count as a play, so NumberOfPlay stays at 0.
        Assert.Equal((GameState.Menu, 0), (game.State, game.Record.NumberOfPlay));
    }

    [Fact]
    public void The_takings_of_a_lost_run_survive_a_crash_at_its_result()
    {
        using var game = OnLane(["""{ "kind": "enemy", "z": 22 }""", """{ "kind": "saw", "z": 30 }"""]);

        var found = game.Tap("PlayBtn").PlayToResult().Record.Coin;

        Assert.InRange(found, 3 * 3, 3 * 5);
        // The coins must already be saved when the result appears, because this restart skips the
        // way home.
        Assert.Equal(found, game.RestartAfterCrash().Record.Coin);
    }

    [Fact]
    public void A_run_is_played_to_its_end_while_the_save_cannot_be_written()
    {
        var disk = new FailingDisk();
        using var game = OnMap(WalledMap, host: new HeadlessOptions { FileLayer = disk });
        // The refusal begins after the launch and hits only the creation of files whose path
        // contains playerDM, so the game starts normally and other files can still be written.
        disk.Refuse(DiskError.InputOutput, (call, path) => call == FileCall.Create && path.Contains("playerDM"));

        game.Tap("PlayBtn").PlayToResult().GoHome();

        // The play is counted in memory, while the save still holds the state from before the run.
        Assert.Equal((1, 0), (game.Record.NumberOfPlay, game.Saved.NumberOfPlay));
        Assert.True(game.Host.Logged.Contains("could not be saved"));
    }

    [Fact]
    public void A_second_press_on_the_way_home_loads_no_second_lane_and_Play_waits_for_the_first()
    {
        using var game = OnLane(["""{ "kind": "saw", "z": 4 }"""]);
        game.Tap("PlayBtn").PlayToResult().TapWhenShown("NoThanksBtn");

        // The cover keeps the pointer off, so these stand for presses that were already on their way.
        var flow = GameManager.Instance;
        // Calling the handlers directly bypasses the check that Tap makes, so the game itself has
        // to ignore the surplus calls.
        flow.ResetBtn();
        game.PlayPastAds(() => game.State == GameState.Menu);
        flow.ResetBtn();
        flow.ResetGame();
        flow.PlayGame();
        // The state is already Menu here, but PlayBtn cannot be tapped until ReachMenu has
        // finished. State alone therefore does not tell that the menu is ready.
        Assert.Equal((GameState.Menu, false), (game.State, game.CanTap("PlayBtn")));

        game.ReachMenu();
        // A second load would leave two grounds alive, or move LevelMapEra on by more than one
        // step.
        Assert.Single(Scenes.FindAll<GroundController>());
        Assert.Equal((2, 1), (game.Record.LevelMapEra, Army.Units.Count));

        game.Tap("PlayBtn");
        flow.PlayGame();
        // The count is 2 for the first run and this one. The extra PlayGame call during play adds
        // nothing.
        Assert.Equal((GameState.Playing, 2), (game.State, game.Record.NumberOfPlay));
    }

    [Fact]
    public void Only_a_warrior_wins_at_the_finish()
    {
        using var game = OnMap(WalledMap);
        // The lane scrolls towards negative z, so a ball placed 2 units before the finish is met
        // by it within the second played below.
        var finish = First<GateWin>().Owner;

        // Drops are kept apart from items by their layer, so a body that meets everything stands in for one.
        game.Tap("PlayBtn").Host.Spawn(new SceneObject("Ball")
            .At(finish.Position + new Vector3(0, 1.5f, -2))
            .With(new RigidBody(), new Collider { Shape = new ColliderShape.Sphere(0.3f) }));
        game.Play(1);

        // An enabled collider shows that the finish has not been used up by the ball and can still
        // be won by a warrior.
        Assert.Equal((GameState.Playing, true), (game.State, finish.Get<Collider>().Enabled));
    }

    [Fact]
    public void The_camera_widens_for_the_run_and_again_for_the_last_stretch_and_is_put_back_at_home()
    {
        using var game = OnMap(WalledMap);
        var camera = Stage.MainCamera!;

        game.Tap("PlayBtn").Play(2);
        // View rounds to whole numbers, so a small remainder of the camera's movement does not
        // matter.
        Assert.Equal((55, -8), View());

        game.PlayToResult();
        Assert.Equal((63, -8), View());

        game.GoHome();
        Assert.Equal((48, -12), View());

        (float, float) View() => (MathF.Round(camera.FieldOfView), MathF.Round(camera.Owner.LocalPosition.Z));
    }

    [Fact]
    public void A_missing_map_is_logged_and_the_eras_first_is_played()
    {
        // Map 3 is registered but its text is no map, so loading fails on the content and not on a
        // missing path. LevelMapEra counts from 0, which is why the value 2 below asks for map 3.
        var setup = new GameSetup
        {
            BeforeLaunch = _ =>
            {
                LaneMaps.Replace(Resources, era: 1, map: 1, WalledMap);
                Resources.Register(LaneMaps.PathOf(era: 1, map: 3), () => "no map");
            },
        };

        using var game = TestGame.AtMenu(player => player.LevelMapEra = 2, setup);

        Assert.True(game.Host.Logged.Contains("Maps/Era1/Map3"));
        // WalledMap was put only in the place of map 1, so a finish at 34 proves that map 1 was
        // loaded instead.
        Assert.Equal(34, First<GateWin>().Owner.Position.Z);
    }
}
