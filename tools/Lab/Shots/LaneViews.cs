using Lanemarch.Content;
using Lanemarch.Harness;
using Lanemarch.Scripts;

namespace Lanemarch.Lab;

/// <summary>A run and the wall in each era, and a sheet of everything that stands on a lane.</summary>
internal static class LaneViews
{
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
        .. Enum.GetValues<Era>().SelectMany(era => new View[]
        {
            new($"run-{era}", () => Approaching<Capacity>(era, distance: 16)),
            new($"wall-{era}", () => Approaching<StartEndgame>(era, distance: 8)),
        }),
    ];

    /// <summary>A run that starts so far before the first such thing of the era's first map.</summary>
    private static TestGame Approaching<T>(Era era, float distance)
        where T : Component
    {
        var game = TestGame.AtMenu(player => player.InEra(era).WithArmy(warriors: 8, level: 1 + (int)era, capacity: 2));
        Scenes.Find<GroundController>()!.Owner.At(0, 0, distance - Scenes.Find<T>()!.Owner.Position.Z);
        return game.Tap("PlayBtn").Play(2.3f);
    }

    private static TestGame ItemSheet()
    {
        var game = TestGame.AtMenu(
            player => player.InEra(Era.RexfallCity).WithArmy(warriors: 1, capacity: 3),
            new GameSetup { BeforeLaunch = _ => LaneMaps.Replace(Resources, era: 1, map: 1, EveryItem) });
        GameManager.Instance.capacities.ForEach(platform => platform.StartGame());
        GameManager.Instance.cameraMain.At(-1, 19, 0).Turned(40, 0, 0).Get<Camera>().FieldOfView = 52;
        game.Play(1);

        Stage.Sky = Stage.Sky with { Fog = (55, 80) };
        foreach (var canvas in Scenes.FindAll<Canvas>().Where(canvas => !canvas.IsInWorld))
            canvas.Enabled = false;
        return game;
    }
}
