namespace Lanemarch.Lab;

/// <summary>
/// The taps that move coins, diamonds, energy, cards, skins or the daily records, by their buttons, and the two ends
/// of a run that are killed before anything is tapped.
/// </summary>
internal static class GameRoad
{
    public const string Play = "PlayBtn";
    public const string SummonOne = "Summon1Btn";
    public const string SummonTen = "Summonx10Btn";
    public const string SummonByAd = "SummonAdBtn";

    /// <summary>A card's tile, which evolves the card.</summary>
    public const string Evolve = "CardTile";

    public const string Capacity = "CapacityBtn";
    public const string AddWarrior = "AddWarriorBtn";
    public const string WarriorUpgrade = "WarriorUpgradeBtn";
    public const string Income = "InComeBtn";
    public const string FreeDiamonds = "FreeBtn";
    public const string DailyAd = "DailyAdBtn";
    public const string WinClaim = "ClaimBtn";
    public const string Bonus = "BonusAdBtn";
    public const string EnergyAd = "EnergyAdBtn";
    public const string TwoWarriors = "AddWarriorAds";
    public const string SuperWarriors = "SupperWarriorBtn";
    public const string TutorialGift = "ClaimGiftBtn";
    public const string UnlockSkin = "SkinAdBtn";
    public const string WearStick = "UseStickBtn";
    public const string WearCapy = "UseCapyBtn";

    /// <summary>A run won a moment after it began, killed while its panel waits for the claim.</summary>
    public const string WonRun = "WonRun";

    /// <summary>A run lost just as it picks something up, killed while its last icons fly or after they land.</summary>
    public const string LostRun = "LostRun";

    public static readonly string[] Tracks = [Capacity, AddWarrior, WarriorUpgrade, Income];

    /// <summary>Those whose every chance a new day gives back.</summary>
    public static readonly string[] Daily = [FreeDiamonds, EnergyAd, TwoWarriors, SuperWarriors];

    /// <summary>
    /// Those that end at rest, whose books with all of them are not worked out but measured: the life plays on from
    /// the moment of its kill until all has landed, and tells its books.
    /// </summary>
    public static readonly string[] Measured = [WonRun, LostRun];

    public static readonly string[] All =
    [
        Play, SummonOne, SummonTen, SummonByAd, Evolve, .. Tracks, FreeDiamonds, DailyAd, WinClaim, Bonus, EnergyAd,
        TwoWarriors, SuperWarriors, TutorialGift, UnlockSkin, WearStick, WearCapy, .. Measured,
    ];
}
