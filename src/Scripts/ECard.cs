namespace Lanemarch.Scripts;

/// <summary>What a card improves. "Change" stands for a chance.</summary>
public enum ECard
{
    Capacity,
    DiamondDrop,
    Range,
    Income,
    FireRate,
    Damage,
    PriceDiscount,
    BlockWeakening,
    WarriorUpgrade,
    CriticalHitChange,
    WarriorCloneChange,
    AddWarrior,
}
