namespace Lanemarch.Content;

public static partial class Pictures
{
    /// <summary>The card faces in id order, 240 x 340, with a plain plate for text from y = 230 to 326.</summary>
    public static VectorSprite[] Cards { get; } =
    [
        Card("01Capacity"),
        Card("02DiamondDrop"),
        Card("03RangeTarget"),
        Card("04RangeBow"),
        Card("05IncomeCoins"),
        Card("06IncomeBag"),
        Card("07FireRateDarts"),
        Card("08FireRateClock"),
        Card("09DamageSword"),
        Card("10DamageAxe"),
        Card("11DamageHammer"),
        Card("12DiamondDropChest"),
        Card("13PriceDiscount"),
        Card("14BlockWeakening"),
        Card("15FireRateVolley"),
        Card("16DamageSwords"),
        Card("17WarriorUpgrade"),
        Card("18CriticalHitChange"),
        Card("19WarriorCloneChange"),
        Card("20AddWarrior"),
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

    /// <summary>Made taller, a card stretches only its plate.</summary>
    private static VectorSprite Card(string name) => Load($"Cards/{name}", new Insets(0, 260, 0, 40));
}
