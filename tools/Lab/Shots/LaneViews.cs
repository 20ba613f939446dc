using Lanemarch.Content;
using Lanemarch.Harness;
using Lanemarch.Scripts;

namespace Lanemarch.Lab;

/// <summary>A run and the wall in each era, and a sheet of everything that stands on a lane.</summary>
internal static class LaneViews
{
    /// <summary>How far the army marches before a picture: time for the camera to move in, and for a volley.</summary>
    private const float RunUp = 11;

    private const string EveryItem = """
        {
          "idea": "Everything at a glance.",
          "entries": [
            { "kind": "coins", "z": 10, "x": -3.5, "toX": -2, "count": 2, "spacing": 0 },
            { "kind": "saw", "z": 10 },
            { "kind": "fire", "z": 10, "x": 2.75 },
            { "kind": "speedPad", "z": 13.5, "lane": "left" },
            { "kind": "slowPad", "z": 13.5, "lane": "right" },
            { "kind": "prop", "z": 13 },
            { "kind": "box", "z": 18, "lane": "left", "hp": 25, "diamond": true },
            { "kind": "gemRock", "z": 18 },
            { "kind": "box", "z": 18, "lane": "right", "hp": 1200, "armor": 5, "fence": "iron" },
            { "kind": "platform", "z": 24, "lane": "left" },
            { "kind": "experienceBox", "z": 24, "lane": "right", "armor": 3 },
            { "kind": "pen", "z": 27 },
            { "kind": "fireRateGate", "z": 30.5, "lane": "left", "value": -8 },
            { "kind": "rangeGate", "z": 30.5, "lane": "right", "value": 20, "armor": 3 },
            { "kind": "end", "z": 36 },
            { "kind": "wall", "z": 39, "hp": [40, 350, 40] },
            { "kind": "finish", "z": 45 }
          ]
        }
        """;

    public static IEnumerable<View> All =>
    [
        new("items", ItemSheet),
        new("army-left", () => LargeArmy(warriors: 30, x: -Lane.Reach)),
        new("army-right", () => LargeArmy(warriors: 60, x: Lane.Reach)),
        new("pen", () => Approach<HangCho>(Marching(Era.RexfallCity), to: 9, x: 0)),
        new("finish", Finish),
        Run<UpgradeIndex>(Era.RexfallCity),
        Run<Enemy>(Era.RaptorboundJungle),
        Run<GemOb>(Era.BonefallCaverns),
        Run<Capacity>(Era.SunfangDesert),
        Run<HopKingNghiem>(Era.IceboundRexlands),
        .. Enum.GetValues<Era>().Select(era =>
            new View($"wall-{era}", () => InTheThick(Approach<StartEndgame>(Marching(era), to: -5)))),
    ];

    private static View Run<T>(Era era)
        where T : Component => new($"run-{era}", () => InTheThick(Approach<T>(Marching(era), to: 10)));

    /// <summary>A run that has just begun, with a larger and better army the later the era.</summary>
    private static TestGame Marching(Era era)
    {
        var step = (int)era;
        return TestGame.AtMenu(player =>
        {
            player.InEra(era).WithArmy(warriors: 5 + 2 * step, level: 1 + step * 7 / 4, capacity: 1 + step);
            (player.Coin, player.Diamond, player.NumberOfPlay) = (240 * (1 + step * step), 35 * step, 2 + 11 * step);
        }).Tap("PlayBtn");
    }

    /// <summary>
    /// Skips to the first such thing on the map, or to its end if it has none, and marches up to a distance from it.
    /// </summary>
    /// <param name="x">Where to march. Null heads for the thing.</param>
    private static TestGame Approach<T>(TestGame game, float to, float? x = null)
        where T : Component
    {
        var ground = Scenes.Find<GroundController>()!.Owner;
        var goal = (Scenes.Find<T>() as Component ?? Scenes.Find<StartEndgame>()!).Owner;
        var place = goal.Position;
        ground.At(0, 0, Math.Min(0, to + RunUp - place.Z));

        // What the army would have landed on, or met before its first volley.
        foreach (var thing in ground.Children[^1].Children.Where(thing => thing.Position.Z < RunUp - 2))
            thing.Active = false;
        return game.Steer(x ?? place.X * 0.7f).PlayUntil(() => ground.Position.Z + place.Z <= to || !IsRunning(game));
    }

    /// <summary>Plays on, for a second at most, to a moment at which shots are landing.</summary>
    private static TestGame InTheThick(TestGame game)
    {
        var deadline = Clock.Time + 1;
        return game.PlayUntil(() => Scenes.Find<DamagePopup>() is not null || Clock.Time > deadline).Play(0.12f);
    }

    private static TestGame Finish()
    {
        var game = Marching(Era.RaptorboundJungle);
        Scenes.FindAll<HopGo>().ForEach(box => box.Owner.Active = false);
        return Approach<GateWin>(game, to: 7);
    }

    private static bool IsRunning(TestGame game) => game.State == GameState.Playing;

    private static TestGame LargeArmy(int warriors, float x)
    {
        var game = Marching(Era.SunfangDesert);
        var army = PlayerController.Instance;
        army.spawnUnit.SpawnUnitsAroundPlayer(warriors - army.Units.Count, EState.Walk);
        army.Walk();
        return game.Steer(x).Play(1.8f);
    }

    private static TestGame ItemSheet()
    {
        var game = TestGame.AtMenu(
            player => player.InEra(Era.RexfallCity).WithArmy(warriors: 1, capacity: 3),
            new GameSetup { BeforeLaunch = _ => LaneMaps.Replace(Resources, era: 1, map: 1, EveryItem) });
        GameManager.Instance.capacities.ForEach(platform => platform.StartGame());
        GameManager.Instance.cameraMain.Position = new Vector3(-1, 19, 0);
        GameManager.Instance.cameraMain.Turned(40, 0, 0).Get<Camera>().FieldOfView = 52;
        game.Play(1);

        Stage.Sky = Stage.Sky with { Fog = (55, 80) };
        return game.WithoutScreens();
    }
}
