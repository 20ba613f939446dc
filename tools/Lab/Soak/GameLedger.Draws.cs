using Lanemarch.Scripts;

namespace Lanemarch.Lab;

internal static partial class GameLedger
{
    private const int RarityRoll = 100;
    private const int SureEpicDraw = 20;
    private const int SureLegendDraw = 100;

    /// <summary>
    /// The cards that a summon's rolls draw, by the game's rule. Each draw rolls its rarity below 100: Common below 56,
    /// Rare below 84, Epic below 99, else Legend; and then picks, among the cards of that rarity in the record's order,
    /// the one of its next roll. While the player owns no card, the first draw is Epic: every draw leaves a card
    /// owned, and the tab, which the launch builds from the save, forgets the rule once it shows an owned card, so it
    /// holds from one launch to the next until a draw reaches the disk. The 20th card ever drawn is Epic and the 100th
    /// Legend, whatever else holds.
    /// </summary>
    /// <param name="rolls">The calls of the game's chance from the tap on.</param>
    /// <returns>The ids of the cards drawn, in order; or what is wrong with the draws.</returns>
    private static (int[] Ids, string? Fault) Draws(Books before, RoadFacts facts, Roll[] rolls, int copies)
    {
        var firstIsEpic = !before.Cards.Values.Any(card => card.AmountCard >= 0);
        List<int> ids = [];

        // A draw's two rolls come one right after the other, and the pick is never among a hundred cards.
        for (var at = 0; at + 1 < rolls.Length && ids.Count < copies; at++)
        {
            if (rolls[at].Limit != RarityRoll || rolls[at + 1].Limit is 0 or RarityRoll)
                continue;

            var (roll, pick) = (rolls[at].Value, rolls[++at]);
            var drawn = before.TimeOpenCard + ids.Count + 1;
            var rarity = drawn switch
            {
                SureLegendDraw => ERarity.Legend,
                SureEpicDraw => ERarity.Epic,
                _ when firstIsEpic && ids.Count == 0 => ERarity.Epic,
                _ => RarityOf(roll),
            };

            var deck = facts.Deck.Where(card => card.Rarity == rarity).ToArray();
            if (pick.Limit != deck.Length)
            {
                var due = drawn is SureLegendDraw or SureEpicDraw ? $"card {drawn} ever drawn is"
                    : firstIsEpic && ids.Count == 0 ? "the first draw with no card owned is"
                    : $"its roll of {roll} gives";
                return ([], $"draw {ids.Count + 1} of {copies} picked among {pick.Limit} cards, where {due} "
                    + $"one of the {deck.Length} {rarity} cards");
            }

            ids.Add(deck[pick.Value].Id);
        }

        return ids.Count == copies ? ([.. ids], null) : ([], $"{ids.Count} of the {copies} draws were rolled");
    }

    private static ERarity RarityOf(int roll) => roll switch
    {
        < 56 => ERarity.Common,
        < 84 => ERarity.Rare,
        < 99 => ERarity.Epic,
        _ => ERarity.Legend,
    };
}
