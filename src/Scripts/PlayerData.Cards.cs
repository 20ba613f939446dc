/*
 * Holds the player's cards and adds up the bonuses they give. Game code asks GetValueCard for a
 * kind, and the sum is taken afresh from the list each time, so a changed card counts at once.
 * Several cards may share a kind, so a single card is told apart by its id.
 */
namespace Lanemarch.Scripts;

public sealed partial class PlayerData
{
    /// <summary>
    /// Replaces the whole list, so any progress on the cards is lost.
    /// </summary>
    public void InitCard() => cards = StartingCards();

    /// <summary>What the owned cards of a kind add up to: a fraction, or for the two counted kinds a count.</summary>
    public float GetValueCard(ECard eCard) =>
        Card.IsCounted(eCard) ? GetPercentValueCard(eCard) : GetPercentValueCard(eCard) / 100;

    /// <summary>
    /// Two owned Range cards at 5 each sum to 10, which GetValueCard turns into 0.1. Cards not
    /// owned add nothing, and a kind without owned cards gives 0.
    /// </summary>
    public float GetPercentValueCard(ECard eCard)
    {
        var sum = 0f;
        foreach (var card in cards)
        {
            if (card.eCard == eCard && card.IsOwned)
                sum += card.currentValue;
        }

        return sum;
    }

    /// <summary>
    /// Returns the first card of the kind, owned or not; further ones are reached by id.
    /// </summary>
    public Card? GetCard(ECard eCard) => cards.Find(card => card.eCard == eCard);

    /// <summary>
    /// An id that is not in the list is ignored.
    /// </summary>
    public void SaveCard(Card card) => cards.Find(stored => stored.id == card.id)?.SetCard(card);

    public bool HaveCardUpgrade() => cards.Exists(card => card.CanEvolve());

    /// <summary>
    /// Ids must run from 1 without gaps and in order, since RepairCards finds card n at index n -
    /// 1.
    /// </summary>
    private static List<Card> StartingCards() =>
    [
        new(1, 1, ECard.Capacity, ERarity.Common, 10, 140),
        new(2, 1, ECard.DiamondDrop, ERarity.Common, 5, 30),
        new(3, 1, ECard.Range, ERarity.Common, 5, 44),
        new(4, 1, ECard.Range, ERarity.Common, 5, 44),
        new(5, 1, ECard.Income, ERarity.Common, 5, 44),
        new(6, 1, ECard.Income, ERarity.Common, 5, 44),
        new(7, 1, ECard.FireRate, ERarity.Common, 2, 23),
        new(8, 1, ECard.FireRate, ERarity.Common, 3, 24),
        new(9, 1, ECard.Damage, ERarity.Common, 5, 44),
        new(10, 1, ECard.Damage, ERarity.Common, 5, 44),
        new(11, 1, ECard.Damage, ERarity.Common, 5, 44),
        new(12, 1, ECard.DiamondDrop, ERarity.Rare, 5, 30),
        new(13, 1, ECard.PriceDiscount, ERarity.Rare, 10, 60),
        new(14, 1, ECard.BlockWeakening, ERarity.Rare, 10, 55),
        new(15, 1, ECard.FireRate, ERarity.Rare, 10, 55),
        new(16, 1, ECard.Damage, ERarity.Rare, 10, 100),
        new(17, 1, ECard.WarriorUpgrade, ERarity.Epic, 1, 7),
        new(18, 1, ECard.CriticalHitChange, ERarity.Epic, 25, 62),
        new(19, 1, ECard.WarriorCloneChange, ERarity.Epic, 10, 30),
        new(20, 1, ECard.AddWarrior, ERarity.Legend, 1, 8),
    ];
}
