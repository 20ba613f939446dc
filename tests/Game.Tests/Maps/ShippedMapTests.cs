/*
 * Holds the maps that ship with the game to rules of fairness, and tests the reviewer that
 * enforces them. MapReview judges a parsed plan without running the game, while the last test has
 * a bot play real runs to measure the difficulty. Maps are read through LaneMaps, by era and map
 * number, both counted from 1.
 */
using Lanemarch.Content;
using Lanemarch.Harness;
using Lanemarch.Scripts;

namespace Lanemarch.Game.Tests;

public sealed class ShippedMapTests
{
    public static TheoryData<int> Eras => [.. Enumerable.Range(1, LaneMaps.Eras)];

    /// <summary>
    /// One case per era, since the era decides which boxes a new army can break. Failing once per
    /// fault lets Assert.All gather the messages of them all.
    /// </summary>
    [Theory]
    [MemberData(nameof(Eras))]
    public void No_map_is_unfair_or_untidy(int era) =>
        Assert.All(MapsOf(era).SelectMany(plan => new MapReview(plan, era).Faults()), fault => Assert.Fail(fault));

    /// <summary>
    /// Each map must yield exactly the one fault, so the entries may not break a second rule by
    /// accident. The pen at 30 is 10 from its platform, less than the 16 required. In era 1 a box
    /// blocks the way above 2 hp, so one with 9 does.
    /// </summary>
    [Theory]
    [InlineData("entry 2: it overlaps entry 1",
        """{ "kind": "rangeGate", "z": 23, "slides": true }""", """{ "kind": "coins", "z": 20, "x": 3, "count": 4 }""")]
    [InlineData("entry 1: its squad cannot reach the pen before the army does",
        """{ "kind": "platform", "z": 20 }""", """{ "kind": "pen", "z": 30 }""")]
    [InlineData("entry 1: its squad leaps into a hazard",
        """{ "kind": "platform", "z": 20 }""", """{ "kind": "fire", "z": 22, "x": -3 }""")]
    [InlineData("entry 3: a small army cannot get past it",
        """{ "kind": "saw", "z": 20, "x": -2.5 }""", """{ "kind": "fire", "z": 20 }""",
        """{ "kind": "box", "z": 20, "lane": "right", "hp": 9 }""")]
    [InlineData("entry 1: a small army cannot get to it",
        """{ "kind": "pen", "z": 40 }""", """{ "kind": "saw", "z": 40, "x": -2 }""",
        """{ "kind": "platform", "z": 20 }""")]
    [InlineData("entry 1: it stands on the wrong side of the end", """{ "kind": "wall", "z": 20, "hp": [1, 1, 1] }""")]
    public void The_review_names_the_entry_and_what_is_wrong(string fault, params string[] entries) =>
        Assert.Equal(
            [$"Maps/Test, {fault}"],
            new MapReview(MapFile.Parse("Maps/Test", MapFixtures.With(entries)), era: 1).Faults());

    /// <summary>
    /// Distinct keeps the order of first appearance over all gates of a map. FireRate, Range,
    /// FireRate passes, while a map that starts with Range or has a third stat fails.
    /// </summary>
    [Fact]
    public void Every_map_opens_with_the_two_gates_that_hand_the_cards_to_the_warriors() =>
        Assert.All(LaneMaps.Slots, slot => Assert.Equal(
            [EItemType.FireRate, EItemType.Range],
            LaneMaps.Read(slot.Era, slot.Map).Entries.OfType<MapEntry.Gate>().Select(gate => gate.Stat).Distinct()));

    [Fact]
    public void The_first_map_is_harmless_and_the_first_era_has_no_armour_and_nothing_that_slides()
    {
        Assert.DoesNotContain(
            LaneMaps.Read(era: 1, map: 1).Entries, entry => entry is MapEntry.Saw or MapEntry.Fire or MapEntry.Enemy);
        Assert.DoesNotContain(
            MapsOf(era: 1).SelectMany(plan => plan.Entries),
            entry => entry is MapEntry.Item { Armor: > 0 } or MapEntry.Item { Slides: true }
                or MapEntry.GemRock { ArmorStep: > 0 });
    }

    [Fact]
    public void A_new_player_who_steers_and_shops_wins_the_first_era_but_not_at_once()
    {
        using var game = TestGame.AtMenu();
        var bot = new Bot(game);

        // The number of the first run won, with shopping before each run. It is 0 if all ten are
        // lost, which the range below rejects as well.
        var runs = Enumerable.Range(1, 10).FirstOrDefault(_ => bot.Shop().PlayRun().IsWon);

        Assert.InRange(runs, 3, 10);
    }

    private static IEnumerable<MapPlan> MapsOf(int era) =>
        Enumerable.Range(1, LaneMaps.MapsPerEra).Select(map => LaneMaps.Read(era, map));
}
