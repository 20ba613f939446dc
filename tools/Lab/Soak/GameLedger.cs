using Korvane;
using Lanemarch.Scripts;
using static Lanemarch.Lab.GameRoad;

namespace Lanemarch.Lab;

/// <summary>
/// Holds the books that a restart after a kill finds on the disk against those that the disk held just before the
/// tap, the whole record and the preferences tied to it. Every press is written at the end of its own frame, so a kill
/// after that frame must leave all of it; one inside the frame, between two of the files that it replaces, may leave
/// all of it or none. None of it is the books unchanged. A run must leave all that it picked up in the frames that
/// were written, with the income of each pickup, and may leave what it picked up later, frame by frame.
/// </summary>
internal static partial class GameLedger
{
    /// <summary>How much later than the kill's moment the life's clock may have stood, for the pipe's delay.</summary>
    private static readonly TimeSpan PipeDelay = TimeSpan.FromSeconds(1);

    /// <summary>The longest after its first chance that the spend of a run's energy lands, with long frames.</summary>
    private static readonly TimeSpan LongestSpendDelay = TimeSpan.FromSeconds(2);

    /// <param name="after">The books on the disk after the kill, or after the road when another followed it.</param>
    /// <returns>What is wrong with them, or null if they are sound.</returns>
    public static string? Judge(GameKill kill, Books after)
    {
        var (road, before, facts) = (kill.Road, kill.Ready.Books!, kill.Ready.Facts!);

        // The home offers' grant lives only in the waiting army, which no restart keeps, and the save spends their
        // uses once a run begins.
        var none = before;
        int[] drawn = [];
        if (GameRoad.Summons.Contains(road))
        {
            var (ids, fault) = Draws(before, facts, kill.Tap.Chance, copies: road == SummonTen ? 10 : 1);

            // A life that halted before the frame of an ad's reward has drawn nothing, and can have written nothing.
            if (kill.InFrame && !kill.Tap.Chance.Any(roll => roll.Limit == RarityRoll))
                return after.Matches(none) ? null : $"found {none.Changes(after)}, where nothing is sound";
            if (fault is not null)
                return fault;
            drawn = ids;
        }

        var all = AllOf(kill, before, facts, drawn);
        List<Books> sound = road switch
        {
            TwoWarriors or SuperWarriors => [none],
            _ when kill.InFrame => [none, .. all],
            _ => [.. all],
        };

        if (sound.Exists(after.Matches))
            return null;

        var changes = sound.Select(none.Changes).Distinct();
        return $"found {none.Changes(after)}, where {string.Join(" or ", changes)} is sound";
    }

    /// <summary>The books with all of the road. What it leaves open is taken from the restart, if that obeys.</summary>
    /// <param name="drawn">For a summon, the ids of the cards that its rolls draw.</param>
    private static Books[] AllOf(GameKill kill, Books before, RoadFacts facts, int[] drawn) => kill.Road switch
    {
        Play or MidRun => [.. Ran(kill, before, facts)],
        SummonOne => [Drawn(
            before with
            {
                Diamond = before.Diamond - UICard.SinglePrice,
                TimeOpenCard = before.TimeOpenCard + 1,
                IsShowTutorial = false,
            },
            drawn,
            facts,
            isShown: true)],
        SummonTen => [.. new[] { false, true }.Select(isShown => Drawn(
            before with { Diamond = before.Diamond - UICard.TenPrice, TimeOpenCard = before.TimeOpenCard + 10 },
            drawn,
            facts,
            isShown))],
        SummonByAd => [Drawn(
            before with { TimeOpenCard = before.TimeOpenCard + 1 }, drawn, facts, isShown: true)],
        Evolve => [before.WithCard(facts.Card!.Value, facts.Evolved!)],
        GameRoad.Capacity => [Bought(before, EUpgrade.Capacity, facts)],
        AddWarrior => [Bought(before, EUpgrade.AddWarrior, facts)],
        WarriorUpgrade => [Bought(before, EUpgrade.WarriorUpgrade, facts)],
        Income => [Bought(before, EUpgrade.InCome, facts)],
        FreeDiamonds => [before with
        {
            Diamond = before.Diamond + DailyFreeDiamond.Gift,
            LastClaimDate = facts.Today,
            WatchAdDiamondCount = PlayerData.DailyDiamondAds,
        }],
        DailyAd => [before with
        {
            Diamond = before.Diamond + DailyFreeDiamond.Gift,
            WatchAdDiamondCount = before.WatchAdDiamondCount - 1,
        }],
        // The victory panel's claim only lands the reward that the win has saved, and the way home then loads the
        // lane of the next run, with the era's next map.
        WinClaim => [before, before with { LevelMapEra = before.LevelMapEra % PlayerData.MapsPerEra + 1 }],
        Bonus => [before with
        {
            Coin = before.Coin + (2 * facts.GoldInGame!.Value),
            Diamond = before.Diamond + facts.DiamondInGame!.Value,
        }],
        EnergyAd => [before.WithEnergy(before.CurrentLife + GameManager.EnergyPerAd, facts.MaxEnergy, LastUsed(before))
            with { WatchAdEnergyCount = before.WatchAdEnergyCount - 1 }],
        TwoWarriors => [before with { WatchAdSpawnWarrior = before.WatchAdSpawnWarrior - 1 }],
        SuperWarriors => [before with { WatchAdSuperCount = before.WatchAdSuperCount - 1 }],
        TutorialGift => [before with { Diamond = before.Diamond + Tutorial.Gift }],
        UnlockSkin => [before with { IsUnlockSkinStick = true }],
        WearStick => [before with { SkinCharacter = 1 }],
        WearCapy => [before with { SkinCharacter = 0 }],

        // The win's reward is saved with the era, and waits for the claim that is never made.
        WonRun => [Rewarded(kill.Settled!, facts)],
        LostRun => [kill.Settled!],
        _ => throw new ArgumentException($"There is no road \"{kill.Road}\".", nameof(kill)),
    };

    /// <summary>
    /// The run has begun: the army's start wears the fire-rate bonus down as <see cref="PlayerData.SetFireRate"/>
    /// does, the energy is spent, the uses of the home offers taken before it in the life are spent, and the save
    /// holds what it has picked up so far. Spent from the maximum, the energy starts the hour on the trusted second
    /// at which it lands, which the game writes before as it foresees it. The spend waits for half a second of game
    /// time counted from the start of the tap's frame, when the life said that it was ready, and cannot land after
    /// the kill. Every second from the first that it can land on, less a millisecond for the rounding of the clocks,
    /// to the last is sound.
    /// </summary>
    private static IEnumerable<Books> Ran(GameKill kill, Books before, RoadFacts facts)
    {
        var spent = before with
        {
            NumberOfPlay = before.NumberOfPlay + 1,
            NumberPlayZone = before.NumberPlayZone + 1,
            FireRateBonus = Math.Max(0.1f, before.FireRateBonus - 0.05f),
            WatchAdSpawnWarrior = before.WatchAdSpawnWarrior - kill.Earlier.Count(road => road == TwoWarriors),
            WatchAdSuperCount = before.WatchAdSuperCount - kill.Earlier.Count(road => road == SuperWarriors),
        };

        var life = before.CurrentLife - 1;
        List<Books> energies = [spent.WithEnergy(life, facts.MaxEnergy, LastUsed(before))];
        if (before.CurrentLife == facts.MaxEnergy)
        {
            var landing = kill.Ready.Clock + TimeSpan.FromSeconds(facts.SpendDelay) - TimeSpan.FromMilliseconds(1);
            var latest = MyTime.InWholeSeconds(Earliest(kill.Moment + PipeDelay, landing + LongestSpendDelay));
            energies.Clear();
            var first = MyTime.InWholeSeconds(landing.UtcDateTime);
            for (var second = first; second <= latest; second = second.AddSeconds(1))
                energies.Add(spent.WithEnergy(life, facts.MaxEnergy, second));
        }

        return
            from takings in Takings(kill, before)
            from books in energies
            select books with { Coin = books.Coin + takings.Coins, Diamond = books.Diamond + takings.Diamonds };

        static DateTime Earliest(DateTimeOffset one, DateTimeOffset other) => (one < other ? one : other).UtcDateTime;
    }

    private static Books Rewarded(Books books, RoadFacts facts) =>
        books.WithEnergy(books.CurrentLife + UIWinEra.EnergyReward, facts.MaxEnergy, LastUsed(books)) with
        {
            Diamond = books.Diamond + UIWinEra.DiamondReward,
        };

    /// <summary>
    /// The summon's books with the cards drawn. Once the tab shows the cards again, every card that it showed before is
    /// no longer new; the ten cards are shown a moment later.
    /// </summary>
    private static Books Drawn(Books paid, int[] drawn, RoadFacts facts, bool isShown)
    {
        var cards = new SortedDictionary<int, CardBooks>(paid.Cards.ToDictionary(
            card => card.Key,
            card => isShown && card.Value.AmountCard >= 0 ? card.Value with { IsNew = false } : card.Value));
        foreach (var id in drawn)
        {
            // A card's first copy gives it its value.
            var was = cards[id];
            var value = was.AmountCard < 0 ? facts.BaseValues[id] : was.CurrentValue;
            cards[id] = was with { AmountCard = was.AmountCard + 1, CurrentValue = value };
        }

        return paid with { Cards = cards };
    }

    private static Books Bought(Books before, EUpgrade kind, RoadFacts facts)
    {
        var was = before.Tracks[kind];
        var purchases = was.TimeCountCurrent + 1;
        var bought = was with
        {
            UpdateCount = was.UpdateCount + 1,
            CoinUpgrade = was.CoinUpgrade + PriceStep(kind, before.Era),
        };
        var track = purchases < was.PerLevel
            ? bought with { TimeCountCurrent = purchases }
            : bought with
            {
                Level = was.Level + 1,
                TimeCountCurrent = 0,
                IsMax = was.IsMax || was.Level + 1 + LevelsFromCards(before, kind) >= was.MaxLevel,
            };
        return before.WithTrack(kind, track) with { Coin = before.Coin - facts.Price!.Value };
    }

    /// <summary>What a purchase adds to the price of a track in each era, the warriors' own and the others'.</summary>
    private static int PriceStep(EUpgrade kind, Era era) =>
        (kind == EUpgrade.AddWarrior ? [50, 300, 300, 600, 2000] : new[] { 5, 30, 100, 300, 600 })[(int)era];

    /// <summary>The levels that the cards owned add to a track: the warrior-upgrade cards to their own.</summary>
    private static int LevelsFromCards(Books books, EUpgrade kind) => kind != EUpgrade.WarriorUpgrade
        ? 0
        : (int)books.Cards.Values.Where(card => card.Kind == ECard.WarriorUpgrade && card.AmountCard >= 0)
            .Sum(card => card.CurrentValue);

    private static DateTime? LastUsed(Books books) =>
        books.LastUsedEnergyTime is { } time ? Books.TimeFrom(time) : null;
}
