namespace Lanemarch.Lab;

/// <summary>
/// The taps that move coins, diamonds, energy, cards, skins or the daily records, by their buttons, the two ends of a
/// run that are killed before anything is tapped, and a run killed in its course.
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

    /// <summary>A run killed at a random moment of its course, while it picks things up and their icons fly.</summary>
    public const string MidRun = "MidRun";

    public static readonly string[] Tracks = [Capacity, AddWarrior, WarriorUpgrade, Income];

    /// <summary>Those that draw cards.</summary>
    public static readonly string[] Summons = [SummonOne, SummonTen, SummonByAd];

    /// <summary>Those whose tap starts a run, which is killed as it plays.</summary>
    public static readonly string[] Runs = [Play, MidRun];

    /// <summary>The home offers, whose grant waits for the next run, which spends their uses in the save.</summary>
    public static readonly string[] ForNextRun = [TwoWarriors, SuperWarriors];

    /// <summary>Those whose every chance a new day gives back.</summary>
    public static readonly string[] Daily = [FreeDiamonds, EnergyAd, TwoWarriors, SuperWarriors];

    /// <summary>
    /// Those that end at rest, whose books with all of them are not worked out but measured: the life plays on from
    /// the moment of its kill until all has landed, and tells its books.
    /// </summary>
    public static readonly string[] Measured = [WonRun, LostRun];

    /// <summary>
    /// Those of the menu that come to rest at the menu, which another road may follow in the same life: not those
    /// with a run or the tutorial's, nor the daily gift, whose one chance a day is kept for a kill.
    /// </summary>
    public static readonly string[] OfMenu =
    [
        SummonOne, SummonTen, SummonByAd, Evolve, .. Tracks, DailyAd, EnergyAd, .. ForNextRun, UnlockSkin, WearStick,
        WearCapy,
    ];

    public static readonly string[] All =
    [
        Play, SummonOne, SummonTen, SummonByAd, Evolve, .. Tracks, FreeDiamonds, DailyAd, WinClaim, Bonus, EnergyAd,
        .. ForNextRun, TutorialGift, UnlockSkin, WearStick, WearCapy, .. Measured, MidRun,
    ];

    /// <summary>How many kills a road is given for one of any other road: a run is killed at many moments.</summary>
    public static int Share(string road) => road == MidRun ? 9 : 1;
}
