/*
 * Turns a map's JSON text into a MapPlan, or throws a MapFormatException at the first fault. Parse
 * reads the entries one by one through Read, which picks the record by its kind. It then checks
 * them against each other with the two FaultOf methods, because a platform's pen or the finish may
 * come later in the file. MapTemplate relies on these checks when it looks up a platform's pen.
 */
using System.Text.Json;
using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>Reads the text of a map. README.md in this folder describes the format.</summary>
public static class MapFile
{
    /// <summary>
    /// Small enough that nine armour steps of this size, 9,000,000, still fit an int.
    /// </summary>
    private const int Most = 1_000_000;

    /// <exception cref="MapFormatException">The text is not a map that can be played.</exception>
    public static MapPlan Parse(string name, string json)
    {
        var file = new MapFields(ParseJson(name, json), name);
        var plan = new MapPlan(name, file.Text("idea"),
            [.. file.List("entries").Select((entry, i) => Read(new MapFields(entry, PlaceOf(name, i))))]);
        file.Finish();

        for (var i = 0; i < plan.Entries.Count; i++)
        {
            if (FaultOf(plan.Entries[i], plan) is { } fault)
                throw new MapFormatException(PlaceOf(name, i), fault);
        }

        return FaultOf(plan) is { } reason ? throw file.Refusal(reason) : plan;
    }

    private static string PlaceOf(string name, int index) => $"{name}, entry {index + 1}";

    private static JsonElement ParseJson(string name, string json)
    {
        try
        {
            return JsonElement.Parse(json);
        }
        catch (JsonException exception)
        {
            // LineNumber counts from 0, editors from 1.
            throw new MapFormatException($"{name}, line {exception.LineNumber + 1}", "it is not valid JSON");
        }
    }

    private static MapEntry Read(MapFields fields)
    {
        MapEntry entry = fields.Text("kind") switch
        {
            "fireRateGate" => Gate(EItemType.FireRate),
            "rangeGate" => Gate(EItemType.Range),
            "box" => Armored(new MapEntry.Box(fields.Whole("hp", 1, Most), fields.Flag("diamond")), Lane.BoxSide),
            "gemRock" => Item(new MapEntry.GemRock(fields.Whole("armorStep", 0, Most, fallback: 0))),
            "experienceBox" => Armored(new MapEntry.ExperienceBox()),
            "platform" => Armored(new MapEntry.Platform()),
            "pen" => new MapEntry.Pen { X = Lane.SidePath },
            "enemy" => new MapEntry.Enemy { X = Across("x") },
            "coins" => Trail(Across("x")),
            "saw" => new MapEntry.Saw { X = Across("x") },
            "fire" => new MapEntry.Fire { X = Across("x") },
            "speedPad" => new MapEntry.Pad(SpeedsUp: true) { X = Side(Lane.ItemSide) },
            "slowPad" => new MapEntry.Pad(SpeedsUp: false) { X = Side(Lane.ItemSide) },
            "prop" => new MapEntry.Prop { X = Across("x") },
            "end" => new MapEntry.End(),
            "wall" => new MapEntry.Wall(fields.Wholes("hp", count: 3, 1, Most)),
            "finish" => new MapEntry.Finish(),
            var unknown => throw fields.Refusal($"\"{unknown}\" is not a kind of entry"),
        };
        // Shared by all kinds and without a fallback, so an entry without z is refused. Finish
        // then rejects fields that the chosen kind did not read, such as armor on a gemRock.
        entry = entry with { Z = fields.Number("z", 0, Lane.Length) };
        fields.Finish();
        return entry;

        float Across(string name, float fallback = 0) => fields.Number(name, -Lane.Reach, Lane.Reach, fallback);

        // The left place mirrors the right: a box with lane left stands at x -2.75, and one
        // without a lane at 0.
        float Side(float side) => fields.Choice("lane", ("center", 0), ("left", -side), ("right", side));

        MapEntry.Item Item(MapEntry.Item item, float side = Lane.ItemSide) => item with
        {
            X = Side(side),
            Fence = fields.Choice("fence", ("wood", FenceKind.Wood), ("iron", FenceKind.Iron)),
            Slides = fields.Flag("slides"),
        };

        MapEntry.Item Armored(MapEntry.Item item, float side = Lane.ItemSide) =>
            Item(item, side) with { Armor = fields.Whole("armor", 0, Most, fallback: 0) };

        MapEntry.Item Gate(EItemType stat) =>
            Armored(new MapEntry.Gate(stat, fields.Whole("value", -Most, Most, fallback: 0)));

        // The trail's own x is the fallback for toX, so a trail without toX runs straight along
        // the lane.
        MapEntry.Coins Trail(float x) => new(
            fields.Whole("count", 1, 200, fallback: 1),
            fields.Number("spacing", 0, 20, fallback: 1.5f),
            Across("toX", x),
            fields.Whole("abreast", 1, 9, fallback: 1))
        {
            X = x,
        };
    }

    /// <summary>
    /// With platforms at z 10 and 20 and pens at 50 and 80, PenOf gives both platforms the pen at
    /// 50, so the pen at 80 is refused. An entry level with the finish is refused too.
    /// </summary>
    private static string? FaultOf(MapEntry entry, MapPlan plan) => entry switch
    {
        MapEntry.Platform platform when plan.PenOf(platform) is null => "the platform has no pen further up the lane",
        MapEntry.Pen pen when !plan.PlatformsOf(pen).Any() => "no platform feeds the pen",
        not MapEntry.Finish when plan.Entries.OfType<MapEntry.Finish>().Any(finish => finish.Z <= entry.Z) =>
            "it does not stand before the finish",
        _ => null,
    };

    private static string? FaultOf(MapPlan plan)
    {
        // A map with a pen but no platform has already been refused at the pen, so this catches
        // one that has neither.
        if (!plan.Entries.OfType<MapEntry.Platform>().Any())
            return "a run cannot start without a platform";
        if (plan.Entries.OfType<MapEntry.End>().Count() != 1)
            return "it must have exactly one end";

        // Without a finish, the comparison in the other FaultOf finds nothing to object to, so the
        // count is checked here.
        return plan.Entries.OfType<MapEntry.Finish>().Count() != 1 ? "it must have exactly one finish" : null;
    }
}
