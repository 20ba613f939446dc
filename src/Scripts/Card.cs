using System.Text.Json.Serialization;

namespace Lanemarch.Scripts;

/// <summary>A collectible bonus. The fields' names and order are those of the save file.</summary>
public sealed partial class Card
{
    private const int TopLevel = 10;

    public int id;
    public int level;
    public ECard eCard;
    public ERarity eRarity;

    /// <summary>The bonus in percentage points, or for the counted kinds in units.</summary>
    public float currentValue;

    public float baseValue;

    /// <summary>The spare copies, or -1 while the card is not owned.</summary>
    public int amountCard = -1;

    public bool isNew = true;
    public int max;

    public Card(int id, int level, ECard eCard, ERarity eRarity, float baseValue, int max)
    {
        (this.id, this.level, this.eCard, this.eRarity) = (id, level, eCard, eRarity);
        (this.baseValue, this.max) = (baseValue, max);
    }

    [JsonConstructor]
    private Card()
    {
    }

    public bool IsOwned => amountCard >= 0;

    /// <summary>Whether the kind's value is a number of things, and not a percentage.</summary>
    public static bool IsCounted(ECard kind) => kind is ECard.WarriorUpgrade or ECard.AddWarrior;

    public int CardNeedEvolve() => level switch
    {
        < 3 => 2,
        < 5 => 3,
        _ => 4,
    };

    public bool CanEvolve() => !IsMax() && amountCard >= CardNeedEvolve();

    public bool IsMax() => level >= TopLevel;

    public void Evolve()
    {
        amountCard -= CardNeedEvolve();
        var hadNoLevel = level == 0;
        level++;
        currentValue = Math.Min(hadNoLevel ? baseValue : currentValue + GetValueEvolve(), max);
    }

    /// <summary>What the card gained by reaching its level.</summary>
    public float GetValueEvolve() => GainAt(level);

    /// <summary>Takes over everything but the other card's <see cref="max"/>.</summary>
    public void SetCard(Card card)
    {
        (id, level, eCard, eRarity) = (card.id, card.level, card.eCard, card.eRarity);
        (currentValue, baseValue, amountCard, isNew) = (card.currentValue, card.baseValue, card.amountCard, card.isNew);
    }

    private float GainAt(int reached) => eCard switch
    {
        ECard.Capacity => reached < 7 ? 10 : 20,
        ECard.DiamondDrop => reached switch { < 4 => 5, 4 => 3, _ => 2 },
        ECard.FireRate or ECard.Damage when eRarity != ERarity.Common => 5,
        ECard.Range or ECard.Income or ECard.Damage => reached < 9 ? 5 : 2,
        ECard.FireRate => reached switch { 4 => 4, < 7 => 3, 7 => 2, _ => 1 },
        ECard.PriceDiscount => reached < 3 ? 10 : 5,
        ECard.BlockWeakening => 5,
        ECard.WarriorUpgrade or ECard.AddWarrior => 1,
        ECard.CriticalHitChange => reached switch { < 8 => 5, 8 => 3, _ => 2 },
        ECard.WarriorCloneChange => reached switch { < 4 => 5, 4 => 2, < 9 => 4, _ => 2 },
        _ => 0,
    };
}
