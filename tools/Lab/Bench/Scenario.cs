using System.Globalization;
using Lanemarch.Content;
using Lanemarch.Harness;
using Lanemarch.Scripts;

namespace Lanemarch.Lab;

/// <summary>A run to measure: a typical one on a map of the game's, or the heavy scene with a crowd.</summary>
/// <param name="Crowd">The warriors of the heavy scene. Null is the typical run.</param>
internal sealed record Scenario(int? Crowd)
{
    // The caverns have the most scenery, and from this level on every hit throws as many cubes as a hit can.
    private const Era HeavyEra = Era.BonefallCaverns;
    private const int HeavyLevel = 4;
    private const float HeavyFireRate = 2;

    /// <summary>The heavy scene is over by then, just before its army would die on the wall.</summary>
    private const float HeavySeconds = 18;

    public static Scenario Typical { get; } = new(Crowd: null);
    public static Scenario Heavy { get; } = new(Crowd: 60);

    public string Name => Crowd is null ? "typical" : $"{Crowd} warriors";
    public float Seconds => Crowd is null ? 40 : HeavySeconds;

    /// <summary>Rows of experience boxes, one always within range, and then a wall that does not break.</summary>
    private static string HeavyMap
    {
        get
        {
            var boxes =
                from z in new[] { 20, 35, 50, 65, 80 }
                from lane in new[] { "left", "center", "right" }
                select string.Create(
                    CultureInfo.InvariantCulture, $$"""{ "kind": "experienceBox", "z": {{z}}, "lane": "{{lane}}" }""");

            return $$"""
                {
                  "idea": "As much work as a run can make.",
                  "entries": [
                    {{string.Join(",", boxes)}},
                    { "kind": "end", "z": 88 },
                    { "kind": "wall", "z": 96, "hp": [9000, 9000, 9000] },
                    { "kind": "platform", "z": 110 },
                    { "kind": "pen", "z": 130 },
                    { "kind": "finish", "z": 140 }
                  ]
                }
                """;
        }
    }

    /// <summary>A game without a window at this scenario's menu.</summary>
    public TestGame AtMenu() => TestGame.AtMenu(Prepare, new GameSetup { BeforeLaunch = _ => InstallMap() });

    public void InstallMap()
    {
        if (Crowd is not null)
            LaneMaps.Replace(Resources, era: (int)HeavyEra + 1, map: 1, HeavyMap);
    }

    /// <summary>Gives the army in the menu the size that pens would give it.</summary>
    public void Muster()
    {
        if (Crowd is not { } warriors)
            return;

        var army = PlayerController.Instance;
        army.spawnUnit.SpawnUnitsAroundPlayer(warriors - army.Units.Count, EState.Idle);
    }

    /// <summary>It comes a frame or more after the muster, since a warrior begins at a rate of its own.</summary>
    public void SetFireRate()
    {
        if (Crowd is null)
            return;

        PlayerController.Instance.fireRate = HeavyFireRate;
        PlayerController.Instance.UpdateIndex(EItemType.FireRate, 0);
    }

    private void Prepare(PlayerData player)
    {
        if (Crowd is null)
            player.InEra(Era.RaptorboundJungle).WithArmy(warriors: 8, level: 3, capacity: 2).Diamond = 2000;
        else
            player.InEra(HeavyEra).WithArmy(warriors: 1, HeavyLevel);
    }
}
