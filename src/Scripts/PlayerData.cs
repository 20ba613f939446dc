using System.Globalization;

namespace Lanemarch.Scripts;

/// <summary>All that is saved of a player. The fields' names and order are those of the save file.</summary>
public sealed partial class PlayerData
{
    public const int DailyWarriorAds = 3;
    public const int DailySuperAds = 3;
    public const int DailyEnergyAds = 6;
    public const int DailyDiamondAds = 2;
    public const int MapsPerEra = 7;

    private const Era LastEra = Era.IceboundRexlands;
    private const float FirstFireRateBonus = 0.3f;

    private int coin;
    private int energy;
    private int diamond;
    private int watchAdDiamondCount;
    private int watchAdSpawnWarrior;
    private int numberOfPlay;
    private Era era;
    private string lastCheckDate = DayOf(Clock.LocalNow);
    public int ExpeditionID = 1;

    /// <summary>The runs started in this era.</summary>
    public int numberPlayZone;

    public int numberShowInter;
    public int numberShowWatchAd;
    public float fireRateBonus = FirstFireRateBonus;

    /// <summary>The number of the map last loaded in this era, or 0 before the first.</summary>
    public int LevelMapEra;

    /// <summary>The cards ever summoned.</summary>
    public int timeOpenCard;

    public int watchAdSuperCount = DailySuperAds;
    public int watchAdEnergyCount = DailyEnergyAds;
    public bool isShowTutorial = true;
    public int SkinCharacter;
    public bool isUnlockSkinStick;
    private bool isFreeDiamond;
    private List<Card> cards = [];
    private Upgrade capacity = null!;
    private Upgrade addWarrior = null!;
    private Upgrade warriorUpgrade = null!;
    private Upgrade inCome = null!;

    public int Coin { get => coin; set => coin = value; }

    /// <summary>Only carried through the file. The energy that counts is the <see cref="EnergyManager"/>'s.</summary>
    public int Energy { get => energy; set => energy = value; }

    public int Diamond { get => diamond; set => diamond = value; }
    public int WatchAdDiamondCount { get => watchAdDiamondCount; set => watchAdDiamondCount = value; }
    public int WatchAdSpawnWarrior { get => watchAdSpawnWarrior; set => watchAdSpawnWarrior = value; }
    public int NumberOfPlay { get => numberOfPlay; set => numberOfPlay = value; }
    public Era Era { get => era; set => era = value; }
    public string LastCheckDate { get => lastCheckDate; set => lastCheckDate = value; }
    public bool IsFreeDiamond { get => isFreeDiamond; set => isFreeDiamond = value; }
    public List<Card> Cards { get => cards; set => cards = value; }
    public Upgrade Capacity { get => capacity; set => capacity = value; }
    public Upgrade AddWarrior { get => addWarrior; set => addWarrior = value; }
    public Upgrade WarriorUpgrade { get => warriorUpgrade; set => warriorUpgrade = value; }
    public Upgrade InCome { get => inCome; set => inCome = value; }

    public static PlayerData NewGame()
    {
        var record = new PlayerData();
        record.Init();
        return record;
    }

    /// <summary>Gives every field its value for a new game.</summary>
    public void Init()
    {
        (coin, energy, diamond) = (0, 10, 0);
        (era, ExpeditionID, LevelMapEra) = (Era.RexfallCity, 1, 0);
        numberOfPlay = numberPlayZone = numberShowInter = numberShowWatchAd = timeOpenCard = 0;
        fireRateBonus = FirstFireRateBonus;
        (isShowTutorial, SkinCharacter, isUnlockSkinStick, isFreeDiamond) = (true, 0, false, true);
        watchAdDiamondCount = DailyDiamondAds;
        BeginDay(DayOf(EnergyManager.GetNetworkTime()));

        capacity = NewTrack(EUpgrade.Capacity);
        addWarrior = NewTrack(EUpgrade.AddWarrior);
        warriorUpgrade = NewTrack(EUpgrade.WarriorUpgrade);
        inCome = NewTrack(EUpgrade.InCome);
        InitCard();
    }

    public void CheckNewDay()
    {
        var today = DayOf(EnergyManager.GetNetworkTime());
        if (today != lastCheckDate)
            BeginDay(today);
    }

    /// <summary>Restarts all that belongs to one era, after <see cref="UpdateEra"/>.</summary>
    public void NewEra()
    {
        (numberPlayZone, LevelMapEra) = (0, 0);
        (watchAdSpawnWarrior, watchAdSuperCount) = (DailyWarriorAds, DailySuperAds);
        fireRateBonus = FirstFireRateBonus;
        capacity.NewEra(era);
        addWarrior.NewEra(era);
        warriorUpgrade.NewEra(era);
        inCome.NewEra(era);
    }

    /// <summary>The era, counted from 1.</summary>
    public int GetZoneNum() => Math.Min((int)era, (int)LastEra) + 1;

    public bool isOpenCardShop() => era >= Era.RaptorboundJungle;

    /// <summary>The damage of a warrior whose level, counted from 0, is given.</summary>
    public float GetDamage(int lv)
    {
        var damage = Math.Min(lv + 1, 9) * (float)Math.Pow(1.3f, GetZoneNum() - 1);
        return damage + damage * GetValueCard(ECard.Damage);
    }

    public void UpdateEnergey(int value)
    {
        var manager = EnergyManager.Instance;
        manager.currentLife = Math.Max(0, manager.currentLife + value);
    }

    public void UpdateDiamond(int value) => diamond = Math.Max(0, Sum(diamond, value));

    public void updateCoin(int c) => coin = Math.Max(0, Sum(coin, c));

    /// <summary>
    /// An amount of coins or diamonds and a change of it, which stop at the ends of their range instead of going
    /// round: a full wallet that a run adds to would otherwise come to nothing.
    /// </summary>
    public static int Sum(int amount, int change) => (int)Math.Clamp((long)amount + change, int.MinValue, int.MaxValue);

    public void WatchAdsSpaw2Warrior() => watchAdSpawnWarrior = Math.Max(0, watchAdSpawnWarrior - 1);

    public void WatchAdSuperCount() => watchAdSuperCount = Math.Max(0, watchAdSuperCount - 1);

    public void WatchAdEnergyCount() => watchAdEnergyCount = Math.Max(0, watchAdEnergyCount - 1);

    public void UpdateEra() => era = era < LastEra ? era + 1 : LastEra;

    /// <summary>Moves on to the era's next map, from the last to the first, and gives its number.</summary>
    public int GetLevelMap() => LevelMapEra = LevelMapEra >= MapsPerEra ? 1 : LevelMapEra + 1;

    public void NewExpedition() => numberOfPlay = 0;

    /// <summary>Wears the fire-rate bonus down by one run.</summary>
    public void SetFireRate() => fireRateBonus = Math.Max(0.1f, fireRateBonus - 0.05f);

    private static string DayOf(DateTime time) => time.ToString("yyyy-MM-dd", CultureInfo.CurrentCulture);

    private static Upgrade NewTrack(EUpgrade type) => type switch
    {
        EUpgrade.Capacity => new(type, "CAPACITY", level: 1, TimeCountToUpLevel: 8, MaxLevel: 5),
        EUpgrade.AddWarrior => new(type, "ADD WARRIOR", level: 1, TimeCountToUpLevel: 1, MaxLevel: 20),
        EUpgrade.WarriorUpgrade => new(type, "WARRIOR UPGRADE", level: 1, TimeCountToUpLevel: 3, MaxLevel: 8),
        _ => new(type, "INCOME", level: 1, TimeCountToUpLevel: 1, MaxLevel: 30),
    };

    private void BeginDay(string today)
    {
        (watchAdSpawnWarrior, watchAdSuperCount, watchAdEnergyCount) = (DailyWarriorAds, DailySuperAds, DailyEnergyAds);
        lastCheckDate = today;
    }
}
