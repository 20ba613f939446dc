using System.Diagnostics;

namespace Lanemarch.Content;

/// <summary>
/// Turns a map's entries into objects. Items and enemies stand directly under the map, because their coins, planks
/// and squads are handed to their parent, which has to scroll on, unscaled, when they are gone.
/// </summary>
public static class MapTemplate
{
    public static SceneObject Build(MapPlan plan)
    {
        var pens = plan.Entries.OfType<MapEntry.Pen>().Distinct()
            .ToDictionary(pen => pen, pen => PenTemplate.Build(plan.PlatformsOf(pen).Count()));
        var map = new SceneObject("Map");
        var wallRows = 0;
        foreach (var entry in plan.Entries)
        {
            if (entry is MapEntry.Coins trail)
                map.AddChildren([.. trail.Stacks.Select(place => PickupTemplates.CoinStack().At(place))]);
            else if (entry is MapEntry.Wall row)
                map.AddChildren([.. BoxTemplate.WallRow(row, wallRows++)]);
            else
                Place(ObjectOf(entry), entry).Under(map);
        }

        return map;

        SceneObject ObjectOf(MapEntry entry) => entry switch
        {
            MapEntry.Gate gate => GateTemplate.Build(gate),
            MapEntry.Box box => BoxTemplate.Build(box),
            MapEntry.GemRock rock => GemRockTemplate.Build(rock),
            MapEntry.ExperienceBox box => ExperienceBoxTemplate.Build(box),
            MapEntry.Platform platform => PlatformTemplate.Build(platform, pens[plan.PenOf(platform)!]),
            MapEntry.Pen pen => PenTemplate.HolderOf(pens[pen]),
            MapEntry.Enemy => UnitTemplates.Enemy(),
            MapEntry.Saw => HazardTemplates.Saw(),
            MapEntry.Fire => HazardTemplates.Fire(),
            MapEntry.Pad pad => PadTemplate.Build(pad.SpeedsUp),
            MapEntry.Prop => PropTemplate.Build(),
            MapEntry.End => FinishTemplates.EndLine(),
            MapEntry.Finish => FinishTemplates.Arch(),
            _ => throw new UnreachableException(),
        };
    }

    // A template's own position is its offset from the entry's place.
    private static SceneObject Place(SceneObject template, MapEntry entry) =>
        template.At(template.LocalPosition + new Vector3(entry.X, 0, entry.Z));
}
