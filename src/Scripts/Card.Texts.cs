/*
 * Builds the texts that describe a card from its kind, value and level. Wording pairs each kind
 * with a title and a suffix; GetBuff returns the title, and GetDes puts the suffix after the
 * formatted value. A kind without wording gives an empty string in both.
 */
namespace Lanemarch.Scripts;

public sealed partial class Card
{
    private (string Title, string Suffix)? Wording => eCard switch
    {
        ECard.Capacity => ("Capacity", "Capacity"),
        ECard.DiamondDrop => ("Diamond Drop", " Diamond Drop Chance From Enemy"),
        ECard.Range => ("Range", " Range"),
        ECard.Income => ("Income", " Income"),
        ECard.FireRate => ("Fire Rate", " FireRate"),
        ECard.Damage => ("Damage", " Damage"),
        ECard.PriceDiscount => ("Price Discount", " Price Discount"),
        ECard.BlockWeakening => ("Block Weakening", " Level End Block Weakening"),
        ECard.WarriorUpgrade => ("Warrior Upgrade", " Warrior Upgrade"),
        ECard.CriticalHitChange => ("Critical Hi tChange", " Critical Hit Change"),
        ECard.WarriorCloneChange => ("Warrior Clone Change", " Warrior Clone Change"),
        ECard.AddWarrior => ("Add Warrior", " Add Warrior"),
        _ => null,
    };

    /// <summary>The value as a percentage, with a preview of the next gain when the card can evolve.</summary>
    public string getCurrentValue() => ValueText("%");

    public string getCurrentValue(ECard kind) => ValueText(IsCounted(kind) ? "" : "%");

    public string GetDes() => Wording is { } wording ? getCurrentValue(eCard) + wording.Suffix : "";

    public string GetBuff() => Wording?.Title ?? "";

    /// <summary>
    /// The preview asks for the gain at level + 1 because Evolve raises the level before it looks
    /// up the gain. A Common Damage card at level 3 with value 20 and 3 copies reads +20, then +5%
    /// in green.
    /// </summary>
    private string ValueText(string unit) => CanEvolve()
        ? $"+{currentValue}(<color=#00FF00>+{GainAt(level + 1)}{unit}</color>)"
        : $"+{currentValue}{unit}";
}
