using Lanemarch.Scripts;
using static Lanemarch.Lab.GameRoad;

namespace Lanemarch.Lab;

/// <summary>
/// Holds the books that a restart after a kill shows against those just before the tap. Every press is written at the
/// end of its own frame, so a kill after that frame must leave all of it; one inside the frame, between two of the
/// files that it replaces, may leave all of it or none. None of it is the books unchanged.
/// </summary>
internal static class GameLedger
{
    /// <param name="after">The restart's books.</param>
    /// <param name="isNewDay">Whether the restart came on another day than the tap, on which the load renews the
    /// daily offers.</param>
    /// <returns>What is wrong with the restart, or null if it is sound.</returns>
    public static string? Judge(GameKill kill, Books after, bool isNewDay)
    {
        var (road, before, facts) = (kill.Road, kill.Ready.Books!, kill.Ready.Facts!);
        if (isNewDay)
        {
            before = before with
            {
                WatchAdSpawnWarrior = PlayerData.DailyWarriorAds,
                WatchAdSuperCount = PlayerData.DailySuperAds,
                WatchAdEnergyCount = PlayerData.DailyEnergyAds,
            };
        }

        // The victory panel's claim only lands the reward that the win has saved. The home offers' grant lives only
        // in the waiting army, which no restart keeps, and the save spends their uses once a run begins.
        var none = road == WinClaim ? Rewarded(before) : before;
        var all = AllOf(road, before, facts, after);
        List<Books> sound = road switch
        {
            TwoWarriors or SuperWarriors => [none],
            _ when kill.InFrame => [none, all],
            _ => [all],
        };

        if (sound.Exists(after.Matches))
            return null;

        return $"found {none.Changes(after)}, where {string.Join(" or ", sound.Select(none.Changes))} is sound";
    }

    /// <summary>The books with all of the road. What it leaves open is taken from the restart, if that obeys.</summary>
    private static Books AllOf(string road, Books before, RoadFacts facts, Books after) => road switch
    {
        // The run has begun: its pickups may have been banked, and the army's start wears the fire-rate bonus down.
        Play => before with
        {
            NumberOfPlay = before.NumberOfPlay + 1,
            NumberPlayZone = before.NumberPlayZone + 1,
            CurrentLife = before.CurrentLife - 1,
            Coin = Math.Max(before.Coin, after.Coin),
            Diamond = Math.Max(before.Diamond, after.Diamond),
            FireRateBonus = after.FireRateBonus,
        },
        SummonOne => Drawn(
            before with
            {
                Diamond = before.Diamond - UICard.SinglePrice,
                TimeOpenCard = before.TimeOpenCard + 1,
                IsShowTutorial = false,
            },
            after,
            facts,
            copies: 1),
        SummonTen => Drawn(
            before with { Diamond = before.Diamond - UICard.TenPrice, TimeOpenCard = before.TimeOpenCard + 10 },
            after,
            facts,
            copies: 10),
        SummonByAd => Drawn(before with { TimeOpenCard = before.TimeOpenCard + 1 }, after, facts, copies: 1),
        Evolve => before.WithCard(facts.Card!.Value, facts.Evolved!),
        GameRoad.Capacity => Bought(before, EUpgrade.Capacity, facts),
        AddWarrior => Bought(before, EUpgrade.AddWarrior, facts),
        WarriorUpgrade => Bought(before, EUpgrade.WarriorUpgrade, facts),
        Income => Bought(before, EUpgrade.InCome, facts),
        FreeDiamonds => before with
        {
            Diamond = before.Diamond + DailyFreeDiamond.Gift,
            LastClaimDate = facts.Today,
            WatchAdDiamondCount = PlayerData.DailyDiamondAds,
        },
        DailyAd => before with
        {
            Diamond = before.Diamond + DailyFreeDiamond.Gift,
            WatchAdDiamondCount = before.WatchAdDiamondCount - 1,
        },
        WinClaim => Rewarded(before),
        Bonus => before with
        {
            Coin = before.Coin + (2 * facts.GoldInGame!.Value),
            Diamond = before.Diamond + facts.DiamondInGame!.Value,
        },
        EnergyAd => before with
        {
            CurrentLife = before.CurrentLife + GameManager.EnergyPerAd,
            WatchAdEnergyCount = before.WatchAdEnergyCount - 1,
        },
        TwoWarriors => before with { WatchAdSpawnWarrior = before.WatchAdSpawnWarrior - 1 },
        SuperWarriors => before with { WatchAdSuperCount = before.WatchAdSuperCount - 1 },
        TutorialGift => before with { Diamond = before.Diamond + Tutorial.Gift },
        UnlockSkin => before with { IsUnlockSkinStick = true },
        WearStick => before with { SkinCharacter = 1 },
        WearCapy => before with { SkinCharacter = 0 },
        _ => throw new ArgumentException($"There is no road \"{road}\".", nameof(road)),
    };

    private static Books Rewarded(Books books) => books with
    {
        Diamond = books.Diamond + UIWinEra.DiamondReward,
        CurrentLife = books.CurrentLife + UIWinEra.EnergyReward,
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
}
