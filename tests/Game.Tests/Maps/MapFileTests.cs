/*
 * Checks how a map's JSON text is parsed, refused or turned into scene objects. The refusal tests
 * go through RefusalOf, which needs only the parser and compares the whole message. The others
 * first call Installed to set up a headless host, then load a map through Resources, for which
 * Build swaps its JSON into one slot. What they then read are the components and positions of the
 * loaded objects.
 */
using Lanemarch.Content;
using Lanemarch.Scripts;

namespace Lanemarch.Game.Tests;

public sealed class MapFileTests
{
    /// <summary>
    /// The four stand in playable order along the lane, so a case can break a rule by leaving one
    /// out. A pen without a platform is refused for a reason of its own, which is why the case
    /// without a platform drops the pen too.
    /// </summary>
    private const string Platform = """{ "kind": "platform", "z": 10 }""";
    private const string Pen = """{ "kind": "pen", "z": 30 }""";
    private const string End = """{ "kind": "end", "z": 40 }""";
    private const string Finish = """{ "kind": "finish", "z": 50 }""";

    /// <summary>
    /// A valid saw comes first, so the bad entry must be reported as number 2, which shows that
    /// entries are counted from 1. The whole message is compared, so a change of wording in the
    /// parser has to be repeated here.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "barrel", "z": 5 }""", "\"barrel\" is not a kind of entry")]
    [InlineData("""{ "kind": "box", "z": 5 }""", "\"hp\" is missing")]
    [InlineData("""{ "kind": "box", "z": 5, "hp": 2.5 }""", "\"hp\" must be a whole number from 1 to 1000000")]
    [InlineData("""{ "kind": "box", "z": 5, "hp": 2, "hp": 3 }""", "\"hp\" is given twice")]
    [InlineData("""{ "kind": "rangeGate", "z": 5, "lane": "up" }""", "\"lane\" must be one of center, left, right")]
    [InlineData("""{ "kind": "rangeGate", "z": 5, "slides": 1 }""", "\"slides\" must be true or false")]
    [InlineData("""{ "kind": "saw", "z": 5, "slides": true }""", "\"slides\" is not a field that it can have")]
    [InlineData("""{ "kind": "fire", "z": 5, "x": -5.6 }""", "\"x\" must be a number from -4 to 4")]
    [InlineData("""{ "kind": "wall", "z": 5, "hp": [1, 2] }""", "\"hp\" must list 3 numbers")]
    [InlineData("""{ "kind": "pen", "z": 5 }""", "no platform feeds the pen")]
    [InlineData("""{ "kind": "platform", "z": 225 }""", "the platform has no pen further up the lane")]
    [InlineData("""{ "kind": "enemy", "z": 300 }""", "it does not stand before the finish")]
    [InlineData("7", "it must be an object in braces")]
    public void A_bad_entry_is_refused_with_the_map_its_number_and_the_reason(string entry, string reason) =>
        Assert.Equal(
            $"Maps/Test, entry 2: {reason}",
            RefusalOf(MapFixtures.With("""{ "kind": "saw", "z": 1 }""", entry)));

    [Theory]
    [InlineData("Maps/Test: a run cannot start without a platform", End, Finish)]
    [InlineData("Maps/Test: it must have exactly one end", Platform, Pen, Finish)]
    [InlineData("Maps/Test: it must have exactly one finish", Platform, Pen, End)]
    [InlineData("Maps/Test, line 2: it is not valid JSON", Platform, "{ kind }")]
    public void A_map_that_cannot_be_played_is_refused(string refusal, params string[] entries) =>
        Assert.Equal(refusal, RefusalOf(MapFixtures.Of(entries)));

    [Fact]
    public void Every_slot_holds_a_map_that_can_be_built()
    {
        using var host = Installed();

        // Loading by path takes the same route as Build, so a slot fails here if its map yields no
        // object.
        Assert.All(LaneMaps.Slots, slot =>
            Assert.NotNull(Resources.Load<SceneObject>(LaneMaps.PathOf(slot.Era, slot.Map))));
    }

    [Fact]
    public void Entries_become_items_with_their_values_where_the_file_puts_them()
    {
        using var host = Installed();

        var map = Build(MapFixtures.With(
            """{ "kind": "box", "z": 12, "lane": "left", "hp": 9, "diamond": true, "armor": 2, "fence": "iron" }""",
            """{ "kind": "rangeGate", "z": 20, "lane": "right", "value": -4, "slides": true }""",
            """{ "kind": "coins", "z": 30, "x": -1, "toX": 3, "count": 3, "spacing": 2 }""",
            """{ "kind": "wall", "z": 235, "hp": [5, 6, 7] }"""));

        // The order of the results matters below: the single box comes first, then the wall, whose
        // three hp values become three boxes from left to right.
        var boxes = map.FindAllInChildren<HopGo>();
        Assert.Equal(
            [(-2.75f, 9), (-2.75f, 5), (0, 6), (2.75f, 7)],
            boxes.Select(box => (box.Owner.Position.X, box.MaxHP)));
        // Only the wall's boxes are of the type BoxDefend, which is what tells them from a box on
        // the lane.
        Assert.Equal([false, true, true, true], boxes.Select(box => box.ItemType == EItemType.BoxDefend));
        Assert.Equal((true, 2), (boxes[0].HaveDiamond, boxes[0].MaxArmor));
        Assert.NotNull(boxes[0].Owner.FindInChildren<HangRaoSat>());

        var gate = map.FindInChildren<UpgradeIndex>()!;
        // A gate's value arrives in MaxHP, and may be negative there.
        Assert.Equal((EItemType.Range, -4, true), (gate.ItemType, gate.MaxHP, gate.IsMove));
        Assert.Equal(new Vector3(2, 0, 20), gate.Owner.Position);
        // The stacks spread evenly from x to toX while z grows by the spacing: three stacks from
        // -1 to 3 are 2 apart, at z 30, 32 and 34.
        Assert.Equal(
            [new(-1, 0, 30), new(1, 0, 32), new Vector3(3, 0, 34)],
            map.FindAllInChildren<Coins>().Select(stack => stack.Owner.Position));
    }

    [Fact]
    public void A_platform_feeds_the_next_pen_which_has_three_slots_for_it()
    {
        using var host = Installed();

        var map = Build(MapFixtures.EveryItem);
        // This lists one pen per platform, not per pen, so a pen that two platforms share appears
        // twice.
        var pens = map.FindAllInChildren<Capacity>().Select(platform => platform.hangCho!).ToList();

        // Each platform adds three points to its pen: the pen at 60 has one platform and 3 points,
        // the pen at 150 has two and 6.
        Assert.Equal([(60f, 3), (150, 6), (150, 6)], pens.Select(pen => (pen.Owner.Position.Z, pen.points.Length)));
        Assert.All(pens, pen => Assert.Equal(Lane.SidePath, pen.Owner.Position.X, 0.001f));
    }

    /// <summary>
    /// Assert.Throws accepts the exact exception type only, so a JSON error that escaped unwrapped
    /// would fail the test.
    /// </summary>
    private static string RefusalOf(string json) =>
        Assert.Throws<MapFormatException>(() => MapFile.Parse("Maps/Test", json)).Message;

    /// <summary>
    /// The caller owns the host and must keep it until its last look at the map, hence the using in
    /// each test.
    /// </summary>
    private static HeadlessHost Installed()
    {
        var host = new HeadlessHost();
        Battle.Register(Resources);
        return host;
    }

    private static SceneObject Build(string json)
    {
        // The replacement must come before the load, and its era and map must match the path
        // below, or the test would look at another map.
        LaneMaps.Replace(Resources, era: 2, map: 3, json);
        return Resources.Load<SceneObject>("Maps/Era2/Map3")!;
    }
}
