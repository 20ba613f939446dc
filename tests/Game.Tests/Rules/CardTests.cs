/*
 * Checks how cards evolve, how their values add up and how they are described. The first two tests
 * use the cards of a fresh record, the third builds a single card.
 */
using Lanemarch.Scripts;

namespace Lanemarch.Game.Tests;

public sealed class CardTests
{
    [Fact]
    public void Thirty_copies_take_each_card_to_its_final_value()
    {
        using var game = new BareGame();
        foreach (var card in game.Record.Cards)
        {
            (card.amountCard, card.currentValue) = (34, card.baseValue);
            while (card.CanEvolve())
                card.Evolve();
        }

        // Going from level 1 to 10 uses 30 copies. The 4 left over buy nothing, since level 10 is
        // the last, and so they must not be reported as a possible upgrade.
        Assert.All(game.Record.Cards, card => Assert.Equal((10, 4), (card.level, card.amountCard)));
        Assert.Equal(
            [140, 30, 44, 44, 44, 44, 23, 24, 44, 44, 44, 30, 60, 55, 55, 55, 7, 62, 30, 8],
            game.Record.Cards.Select(card => card.currentValue));
        Assert.False(game.Record.HaveCardUpgrade());
    }

    [Fact]
    public void Only_owned_cards_count_and_counted_kinds_are_no_percentages()
    {
        using var game = new BareGame();
        game.Own(3, value: 5);
        game.Own(4, value: 10);
        game.Own(20, value: 2);
        game.Own(1, value: 10).amountCard = -1;

        ECard[] kinds = [ECard.Range, ECard.AddWarrior, ECard.Capacity];
        // The two Range cards add up to 15 and come back as the fraction 0.15, while AddWarrior
        // stays the count 2. Card 1 has a value but is not owned, so Capacity gives 0.
        Assert.Equal([0.15f, 2, 0], kinds.Select(game.Record.GetValueCard));
    }

    /// <summary>
    /// At level 3 two copies are too few and the plain value is shown, while three add the gain in
    /// green. Level 10 shows no gain however many copies there are, and a kind outside the enum
    /// gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(ECard.Capacity, 1, 0, "+10%Capacity")]
    [InlineData(ECard.Capacity, 6, 4, "+10(<color=#00FF00>+20%</color>)Capacity")]
    [InlineData(ECard.Range, 10, 9, "+10% Range")]
    [InlineData(ECard.AddWarrior, 3, 2, "+10 Add Warrior")]
    [InlineData(ECard.AddWarrior, 3, 3, "+10(<color=#00FF00>+1</color>) Add Warrior")]
    [InlineData((ECard)99, 1, 0, "")]
    public void A_description_previews_the_gain_when_the_card_can_evolve(ECard kind, int level, int copies, string text)
    {
        var card = new Card(1, level, kind, ERarity.Common, 10, 140) { amountCard = copies, currentValue = 10 };

        Assert.Equal(text, card.GetDes());
    }
}
