using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Lanemarch.Scripts;

namespace Lanemarch.Lab;

/// <summary>
/// The whole record and the preferences tied to it: the wallet, cards, tracks, runs and daily counters with their day
/// by name, every other field of the save by its path, the energy and the start of its hour, and the day of the last
/// free claim.
/// </summary>
internal sealed partial record Books
{
    public static readonly JsonSerializerOptions Format = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public int Coin { get; init; }
    public int Diamond { get; init; }

    /// <summary>The energy manager's, which is the one that counts.</summary>
    public int CurrentLife { get; init; }

    /// <summary>
    /// When the running hour of the energy began, to the second as it is stored, or null at or above the maximum:
    /// there the hours give nothing back, and the next spend from the maximum starts a new one.
    /// </summary>
    public string? LastUsedEnergyTime { get; init; }

    /// <summary>By id.</summary>
    public SortedDictionary<int, CardBooks> Cards { get; init; } = [];

    public int TimeOpenCard { get; init; }

    /// <summary>By the track's kind.</summary>
    public SortedDictionary<EUpgrade, TrackBooks> Tracks { get; init; } = [];

    public int NumberOfPlay { get; init; }
    public int NumberPlayZone { get; init; }
    public Era Era { get; init; }

    /// <summary>The number of the era's map last loaded, or 0 before the first.</summary>
    public int LevelMapEra { get; init; }

    public float FireRateBonus { get; init; }
    public int WatchAdDiamondCount { get; init; }
    public int WatchAdSpawnWarrior { get; init; }
    public int WatchAdSuperCount { get; init; }
    public int WatchAdEnergyCount { get; init; }

    /// <summary>The day that the daily counters were last given back, as the record writes it.</summary>
    public string LastCheckDate { get; init; } = "";

    /// <summary>The preference that dates the last free claim, or null before the first.</summary>
    public string? LastClaimDate { get; init; }

    public bool IsShowTutorial { get; init; }
    public int SkinCharacter { get; init; }
    public bool IsUnlockSkinStick { get; init; }

    /// <summary>
    /// The save's other fields, by their paths in it, such as "ExpeditionID", "cards.3.max" or "inCome.name". No road
    /// changes them.
    /// </summary>
    public SortedDictionary<string, string> Rest { get; init; } = new(StringComparer.Ordinal);

    /// <summary>Whether the tutorial's overlay stands in front of the menu.</summary>
    [JsonIgnore]
    public bool TutorialIsOn => IsShowTutorial && Era >= Era.RaptorboundJungle;

    /// <summary>The books of the running game.</summary>
    public static Books Of(PlayerData record)
    {
        var (energy, claim) = (EnergyManager.Instance, DailyFreeDiamond.LastClaimDateKey);
        var lastClaim = Prefs.Has(claim) ? Prefs.GetString(claim) : null;
        return Of(record, energy.maxEnergy, energy.currentLife, energy.lastUsedLifeTime, lastClaim);
    }

    /// <summary>The same books with another energy, whose hour is kept only below the maximum.</summary>
    public Books WithEnergy(int life, int maxEnergy, DateTime? lastUsed) => this with
    {
        CurrentLife = life,
        LastUsedEnergyTime = life < maxEnergy && lastUsed is { } time ? TimeOf(time) : null,
    };

    /// <summary>A time of the energy as the books hold it.</summary>
    public static string TimeOf(DateTime time) => time.ToString("s", CultureInfo.InvariantCulture);

    public static DateTime TimeFrom(string text) => DateTime.ParseExact(text, "s", CultureInfo.InvariantCulture);

    private static Books Of(PlayerData record, int maxEnergy, int life, DateTime? lastUsed, string? claim) => new Books
    {
        Coin = record.Coin,
        Diamond = record.Diamond,
        Cards = new(record.Cards.ToDictionary(
            card => card.id,
            card => new CardBooks(card.amountCard, card.level, card.currentValue, card.isNew, card.eCard))),
        TimeOpenCard = record.timeOpenCard,
        Tracks = new(new[] { record.Capacity, record.AddWarrior, record.WarriorUpgrade, record.InCome }.ToDictionary(
            track => track.type,
            track => new TrackBooks(
                track.level,
                track.updateCount,
                track.TimeCountCurrent,
                track.coinUpgrade,
                track.IsMax,
                track.MaxLevel,
                track.TimeCountToUpLevel))),
        NumberOfPlay = record.NumberOfPlay,
        NumberPlayZone = record.numberPlayZone,
        Era = record.Era,
        LevelMapEra = record.LevelMapEra,
        FireRateBonus = record.fireRateBonus,
        WatchAdDiamondCount = record.WatchAdDiamondCount,
        WatchAdSpawnWarrior = record.WatchAdSpawnWarrior,
        WatchAdSuperCount = record.watchAdSuperCount,
        WatchAdEnergyCount = record.watchAdEnergyCount,
        LastCheckDate = record.LastCheckDate,
        LastClaimDate = claim,
        IsShowTutorial = record.isShowTutorial,
        SkinCharacter = record.SkinCharacter,
        IsUnlockSkinStick = record.isUnlockSkinStick,
        Rest = RestOf(record),
    }.WithEnergy(life, maxEnergy, lastUsed);

    /// <summary>The same books, with one card changed.</summary>
    public Books WithCard(int id, CardBooks card) => this with { Cards = new(Cards) { [id] = card } };

    /// <summary>The same books, with one track changed.</summary>
    public Books WithTrack(EUpgrade kind, TrackBooks track) => this with { Tracks = new(Tracks) { [kind] = track } };

    /// <summary>Every value by its path, such as "cards.3.amountCard".</summary>
    public SortedDictionary<string, string> Entries()
    {
        var entries = new SortedDictionary<string, string>(StringComparer.Ordinal);
        Flatten(JsonSerializer.SerializeToNode(this, Format), "");
        return entries;

        void Flatten(JsonNode? node, string path)
        {
            if (node is JsonObject members)
            {
                foreach (var (name, member) in members)
                    Flatten(member, path.Length == 0 ? name : $"{path}.{name}");
            }
            else
            {
                entries[path] = node?.ToJsonString() ?? "null";
            }
        }
    }

    /// <summary>What differs in the other books, as "diamond 500→400, timeOpenCard 3→4", or "nothing".</summary>
    public string Changes(Books later)
    {
        var (was, now) = (Entries(), later.Entries());
        var changes = was.Keys.Union(now.Keys)
            .Where(path => was.GetValueOrDefault(path) != now.GetValueOrDefault(path))
            .Select(path => $"{path} {was.GetValueOrDefault(path, "-")}→{now.GetValueOrDefault(path, "-")}")
            .ToList();
        return changes.Count == 0 ? "nothing" : string.Join(", ", changes);
    }

    public bool Matches(Books other) => Changes(other) == "nothing";
}

/// <param name="AmountCard">The spare copies, or -1 while the card is not owned.</param>
/// <param name="IsNew">Whether its tile still shows it as new.</param>
internal sealed record CardBooks(int AmountCard, int Level, float CurrentValue, bool IsNew, ECard Kind);

/// <param name="CoinUpgrade">The price before the cards' discount.</param>
/// <param name="PerLevel">The purchases that make one level.</param>
internal sealed record TrackBooks(
    int Level, int UpdateCount, int TimeCountCurrent, int CoinUpgrade, bool IsMax, int MaxLevel, int PerLevel);
