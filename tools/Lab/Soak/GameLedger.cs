using System.Globalization;
using Korvane;
using Lanemarch.Scripts;
using static Lanemarch.Lab.GameRoad;

namespace Lanemarch.Lab;

/// <summary>
/// Holds the books that a restart after a kill shows against those just before the tap. Every press is written at the
/// end of its own frame, so a kill after that frame must leave all of it; one inside the frame, between two of the
/// files that it replaces, may leave all of it or none. None of it is the books unchanged. Both are taken as the
/// restart's load leaves them, which may begin a new day and give back the energy of the hours gone by.
/// </summary>
internal static class GameLedger
{
    /// <summary>
    /// No run reaches a pickup in less than 2.78 s after it starts, as was found over 120 runs of every era, lane
    /// map and strength of army; a kill comes at most 2 s after the tap.
    /// </summary>
    private static readonly TimeSpan BeforeFirstPickup = TimeSpan.FromSeconds(2.7);

    /// <summary>How much later than the kill's moment the life's clock may have stood, for the pipe's delay.</summary>
    private static readonly TimeSpan PipeDelay = TimeSpan.FromSeconds(1);

    /// <param name="after">The restart's books.</param>
    /// <param name="launch">The device's time at the restart's launch, when the record is loaded.</param>
    /// <param name="boot">The device's time when the restart told its books, up to which the hours came back.</param>
    /// <returns>What is wrong with the restart, or null if it is sound.</returns>
    public static string? Judge(GameKill kill, Books after, DateTimeOffset launch, DateTimeOffset boot)
    {
        var (road, before, facts) = (kill.Road, kill.Ready.Books!, kill.Ready.Facts!);
        if (road == Play && kill.SinceTap > BeforeFirstPickup)
            return $"the kill came {kill.SinceTap.TotalSeconds:F1} s after the tap, when the run may have picked up";

        // The victory panel's claim only lands the reward that the win has saved. The home offers' grant lives only
        // in the waiting army, which no restart keeps, and the save spends their uses once a run begins.
        var none = road == WinClaim ? Rewarded(before, facts) : before;
        var all = AllOf(kill, before, facts, after);
        List<Books> sound = road switch
        {
            TwoWarriors or SuperWarriors => [none],
            _ when kill.InFrame => [none, .. all],
            _ => [.. all],
        };

        var (day, now) = (DayOf(launch), MyTime.InWholeSeconds(boot.UtcDateTime));
        var atRestart = sound.Select(books => Regenerated(Renewed(books, day), now, facts)).ToList();
        if (atRestart.Exists(after.Matches))
            return null;

        var was = Regenerated(Renewed(none, day), now, facts);
        return $"found {was.Changes(after)}, where {string.Join(" or ", atRestart.Select(was.Changes))} is sound";
    }

    /// <summary>The books with all of the road. What it leaves open is taken from the restart, if that obeys.</summary>
    private static Books[] AllOf(GameKill kill, Books before, RoadFacts facts, Books after) => kill.Road switch
    {
        Play => [.. Played(kill, before, facts)],
        SummonOne => [Drawn(
            before with
            {
                Diamond = before.Diamond - UICard.SinglePrice,
                TimeOpenCard = before.TimeOpenCard + 1,
                IsShowTutorial = false,
            },
            after,
            facts,
            copies: 1)],
        SummonTen => [Drawn(
            before with { Diamond = before.Diamond - UICard.TenPrice, TimeOpenCard = before.TimeOpenCard + 10 },
            after,
            facts,
            copies: 10)],
        SummonByAd => [Drawn(before with { TimeOpenCard = before.TimeOpenCard + 1 }, after, facts, copies: 1)],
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
        WinClaim => [Rewarded(before, facts)],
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
    /// The run has begun, and has picked nothing up yet: the army's start wears the fire-rate bonus down as
    /// <see cref="PlayerData.SetFireRate"/> does, and the energy is spent. Spent from the maximum, it starts the hour
    /// on the trusted second at which it lands, which the game writes before as it foresees it. The spend waits for
    /// half a second of game time counted from the start of the tap's frame, when the life said that it was ready,
    /// and cannot land after the kill. Every second from the first that it can land on, less a millisecond for the
    /// rounding of the clocks, to that of the kill is sound.
    /// </summary>
    private static IEnumerable<Books> Played(GameKill kill, Books before, RoadFacts facts)
    {
        var spent = before with
        {
            NumberOfPlay = before.NumberOfPlay + 1,
            NumberPlayZone = before.NumberPlayZone + 1,
            FireRateBonus = Math.Max(0.1f, before.FireRateBonus - 0.05f),
        };

        var life = before.CurrentLife - 1;
        if (before.CurrentLife != facts.MaxEnergy)
        {
            yield return spent.WithEnergy(life, facts.MaxEnergy, LastUsed(before));
            yield break;
        }

        var landing = kill.Ready.Clock + TimeSpan.FromSeconds(facts.SpendDelay) - TimeSpan.FromMilliseconds(1);
        var latest = MyTime.InWholeSeconds((kill.Moment + PipeDelay).UtcDateTime);
        for (var second = MyTime.InWholeSeconds(landing.UtcDateTime); second <= latest; second = second.AddSeconds(1))
            yield return spent.WithEnergy(life, facts.MaxEnergy, second);
    }

    private static Books Rewarded(Books books, RoadFacts facts) =>
        books.WithEnergy(books.CurrentLife + UIWinEra.EnergyReward, facts.MaxEnergy, LastUsed(books)) with
        {
            Diamond = books.Diamond + UIWinEra.DiamondReward,
        };

    /// <summary>The summon's books, with the restart's cards if so many more copies are all that changed.</summary>
    private static Books Drawn(Books paid, Books after, RoadFacts facts, int copies)
    {
        var cards = new SortedDictionary<int, CardBooks>(paid.Cards);
        var drawn = 0;
        foreach (var (id, was) in paid.Cards)
        {
            // A card's first copy gives it its value.
            var gained = after.Cards.TryGetValue(id, out var now) ? now.AmountCard - was.AmountCard : 0;
            var value = was.AmountCard < 0 ? facts.BaseValues[id] : was.CurrentValue;
            if (gained > 0 && now == was with { AmountCard = now!.AmountCard, CurrentValue = value })
                (cards[id], drawn) = (now, drawn + gained);
        }

        return drawn == copies ? paid with { Cards = cards } : paid;
    }

    private static Books Bought(Books before, EUpgrade kind, RoadFacts facts)
    {
        var was = before.Tracks[kind];
        var purchases = was.TimeCountCurrent + 1;
        var track = purchases >= facts.PerLevel
            ? new TrackBooks(was.Level + 1, was.UpdateCount + 1, TimeCountCurrent: 0)
            : was with { UpdateCount = was.UpdateCount + 1, TimeCountCurrent = purchases };
        return before.WithTrack(kind, track) with { Coin = before.Coin - facts.Price!.Value };
    }

    /// <summary>The books as a load on that day leaves them: a day not the record's gives the offers back.</summary>
    private static Books Renewed(Books books, string day) => books.LastCheckDate == day
        ? books
        : books with
        {
            LastCheckDate = day,
            WatchAdSpawnWarrior = PlayerData.DailyWarriorAds,
            WatchAdSuperCount = PlayerData.DailySuperAds,
            WatchAdEnergyCount = PlayerData.DailyEnergyAds,
        };

    /// <summary>
    /// The books as the energy manager leaves them at that trusted time: one energy for each full hour since its hour
    /// began, up to the maximum, with what is left of an hour carried over.
    /// </summary>
    private static Books Regenerated(Books books, DateTime now, RoadFacts facts)
    {
        if (LastUsed(books) is not { } began)
            return books;

        var hours = (int)Math.Floor((now - began).TotalSeconds / facts.HourSeconds);
        if (hours <= 0)
            return books;

        var life = Math.Min(books.CurrentLife + hours, facts.MaxEnergy);
        return books.WithEnergy(life, facts.MaxEnergy, began.AddSeconds(hours * facts.HourSeconds));
    }

    private static DateTime? LastUsed(Books books) =>
        books.LastUsedEnergyTime is { } time ? Books.TimeFrom(time) : null;

    /// <summary>The day of a device time as the record writes it.</summary>
    private static string DayOf(DateTimeOffset time) =>
        time.UtcDateTime.ToString("yyyy-MM-dd", CultureInfo.CurrentCulture);
}
