using System.Text.Json.Serialization;

namespace Lanemarch.Scripts;

/// <summary>One upgrade track. The fields' names and order are those of the save file.</summary>
public sealed class Upgrade
{
    private static readonly (int Step, int Base)[] UsualPrices = [(5, 5), (30, 50), (100, 150), (300, 400), (600, 800)];

    private static readonly (int Step, int Base)[] WarriorPrices =
        [(50, 50), (300, 400), (300, 1000), (600, 1500), (2000, 4000)];

    public EUpgrade type;
    public string name = "";
    public int level;

    /// <summary>Rises with every purchase of the era, and sets the price.</summary>
    public int updateCount;

    public int MaxLevel;

    /// <summary>The price before the cards' discount.</summary>
    public int coinUpgrade;

    /// <summary>The purchases that make one level.</summary>
    public int TimeCountToUpLevel;

    /// <summary>The purchases made toward the next level.</summary>
    public int TimeCountCurrent;

    public bool IsMax;

    public Upgrade(EUpgrade type, string name, int level, int TimeCountToUpLevel, int MaxLevel)
    {
        (this.type, this.name, this.level, updateCount) = (type, name, level, level);
        (this.TimeCountToUpLevel, this.MaxLevel) = (TimeCountToUpLevel, MaxLevel);
        UpdateCoinUpgradeWithEra(Era.RexfallCity);
    }

    [JsonConstructor]
    private Upgrade()
    {
    }

    /// <summary>How far the track is on its way to the next level, from 0 to 1.</summary>
    public float Progress => (float)TimeCountCurrent / TimeCountToUpLevel;

    /// <summary>The level, with those that the warrior-upgrade card adds to its track in a running game.</summary>
    public int GetLevel() => type == EUpgrade.WarriorUpgrade && GameManager.Instance.Exists()
        ? level + (int)GameManager.Record.GetValueCard(ECard.WarriorUpgrade)
        : level;

    /// <summary>Counts one purchase.</summary>
    public void UpgradeIndex(Era era)
    {
        updateCount++;
        TimeCountCurrent++;
        UpdateCoinUpgradeWithEra(era);
        if (TimeCountCurrent < TimeCountToUpLevel)
            return;

        TimeCountCurrent = 0;
        level++;
        IsMax |= GetLevel() >= MaxLevel;
    }

    public void NewEra(Era era)
    {
        (TimeCountCurrent, level, updateCount, IsMax) = (0, 1, 1, false);
        UpdateCoinUpgradeWithEra(era);
    }

    public void UpdateCoinUpgradeWithEra(Era era)
    {
        if (!Enum.IsDefined(era) || !Enum.IsDefined(type))
            return;

        var price = (type == EUpgrade.AddWarrior ? WarriorPrices : UsualPrices)[(int)era];
        UpdateCoinUpgrade(price.Base, price.Step);
    }

    public void UpdateCoinUpgrade(int num1, int num2) => coinUpgrade = num1 + num2 * updateCount;
}
