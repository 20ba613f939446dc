namespace Lanemarch.Content;

public static partial class Pictures
{
    /// <summary>The card faces in id order, 240 x 340, with a plain plate for text from y = 230 to 326.</summary>
    public static VectorSprite[] Cards { get; } =
    [
        Load("Cards/01Capacity"),
        Load("Cards/02DiamondDrop"),
        Load("Cards/03RangeTarget"),
        Load("Cards/04RangeBow"),
        Load("Cards/05IncomeCoins"),
        Load("Cards/06IncomeBag"),
        Load("Cards/07FireRateDarts"),
        Load("Cards/08FireRateClock"),
        Load("Cards/09DamageSword"),
        Load("Cards/10DamageAxe"),
        Load("Cards/11DamageHammer"),
        Load("Cards/12DiamondDropChest"),
        Load("Cards/13PriceDiscount"),
        Load("Cards/14BlockWeakening"),
        Load("Cards/15FireRateVolley"),
        Load("Cards/16DamageSwords"),
        Load("Cards/17WarriorUpgrade"),
        Load("Cards/18CriticalHitChange"),
        Load("Cards/19WarriorCloneChange"),
        Load("Cards/20AddWarrior"),
    ];

    /// <summary>One icon for each kind of card. The totals screen finds them by the kind in their names.</summary>
    public static VectorSprite[] Totals { get; } =
    [
        Load("Totals/Capacity"),
        Load("Totals/DiamondDrop"),
        Load("Totals/Range"),
        Load("Totals/Income"),
        Load("Totals/FireRate"),
        Load("Totals/Damage"),
        Load("Totals/PriceDiscount"),
        Load("Totals/BlockWeakening"),
        Load("Totals/WarriorUpgrade"),
        Load("Totals/CriticalHitChange"),
        Load("Totals/WarriorCloneChange"),
        Load("Totals/AddWarrior"),
    ];
}
