/*
 * Keeps running totals of the coins and diamonds due, and throws a FaultException when the wallet
 * strays from them. Pickups are booked as they happen, through BookPickup, while Observe infers
 * runs, claims and purchases by comparing a fresh Sight of the game with the one before. Rewards
 * for ads are matched against the rewarded ads seen to end. The constructor takes the current
 * wallet as its starting point and reads the game's singletons, so these must exist first.
 */
using Lanemarch.Platform;
using Lanemarch.Scripts;

namespace Lanemarch.Lab;

/// <summary>
/// Works out what the wallet should hold from what the player picks up, claims and buys, without looking at what the
/// game pays. Diamonds are exact. So are coins, but for the income bonus on those that fly when a run ends.
/// </summary>
internal sealed class Ledger : IPickupBooks
{
    /// <summary>
    /// Counted in the unscaled time that Observe adds up; a bonus older than this is taken to have
    /// landed.
    /// </summary>
    private const float LongestFlight = 0.6f;

    private readonly AdScreen adScreen;
    private readonly PlayerData record = GameManager.Record;
    private readonly Queue<(double Time, int Bonus)> recentBonuses = new();
    private readonly UIWinEra victory = UIManager.Instance.UIGameOver.uiWinEra;
    private Sight before;
    private int coins;
    /// <summary>
    /// How far the wallet may lie below the coins, which are the upper bound: 120 with 15 in doubt
    /// accepts 105 to 120.
    /// </summary>
    private int doubtfulCoins;
    private int diamonds;
    private double playTime;
    private bool summonWasClicked;
    private bool winIsUnclaimed;
    private FullScreenAdPlayer? lastWatchedAd;
    private int adsUnrewarded;

    public Ledger(AdScreen adScreen)
    {
        (this.adScreen, coins, diamonds, before) = (adScreen, record.Coin, record.Diamond, Look());
        Services.Provide<IPickupBooks>(this);

        var cards = Scenes.Roots.Select(root => root.FindInChildren<UICard>(includeInactive: true)).OfType<UICard>();
        cards.Single().summon1Btn.Clicked.Add(() => summonWasClicked = true);
        Tutorial.Instance.rewardBtn.Get<Button>().Clicked.Add(() => diamonds += Tutorial.Gift);

        var pool = ObjectPool.Instance;
        PickupWitness.Watch(pool.Pools.Select(kind => kind.template).Append(pool.Owner).Append(pool.poolParent));
    }

    /// <summary>Books what has happened since the last call. It comes after every frame and every pause.</summary>
    public void Observe()
    {
        var now = Look();
        playTime += Clock.UnscaledDelta;
        // A finished ad may stay on view for several frames, so the last one is remembered and
        // counted once. This comes before the booking below, so that a reward in the same frame
        // finds its ad.
        if (adScreen.FullScreenAd is { Format: AdFormat.Rewarded, IsOver: true } ad && ad != lastWatchedAd)
            (lastWatchedAd, adsUnrewarded) = (ad, adsUnrewarded + 1);

        BookRun(now);
        BookResult(now);
        BookMenu(now);
        (before, summonWasClicked) = (now, false);
    }

    public void BookPickup(CoinBase pickup)
    {
        // Diamonds and coin stacks pay twice.
        var times = pickup is Coin ? 1 : 2;
        if (pickup is BouncingDiamond)
        {
            diamonds += times * pickup.r;
            return;
        }

        // Each part of the bonus is rounded down by itself: a coin with r 7 at income level 3
        // gives 2.1, so 2, and with no card bonus books 9.
        var fromTrack = (int)(pickup.r * record.InCome.level * 10 * 0.01f);
        var bonus = GameManager.IsPlaying ? fromTrack + (int)(record.GetValueCard(ECard.Income) * pickup.r) : 0;
        coins += times * (pickup.r + bonus);
        recentBonuses.Enqueue((playTime, bonus));
    }

    /// <summary>Holds the wallet against the books. Nothing may be in flight.</summary>
    public void Settle()
    {
        // An accepted shortfall is not carried on, as the wallet's coins then become the new
        // total.
        if (record.Diamond != diamonds || record.Coin > coins || record.Coin < coins - doubtfulCoins)
        {
            throw new FaultException(
                FaultKind.Currency,
                $"The wallet has {record.Coin} coins and {record.Diamond} diamonds, "
                + $"where {coins - doubtfulCoins} to {coins} and {diamonds} are due.");
        }

        (coins, doubtfulCoins) = (record.Coin, 0);
    }

    private void BookRun(Sight now)
    {
        while (recentBonuses.TryPeek(out var oldest) && playTime - oldest.Time > LongestFlight)
            recentBonuses.Dequeue();

        if (now.IsPlaying && !before.IsPlaying)
        {
            PickupWitness.Watch(Scenes.FindLoaded(LevelLoader.LaneScene)!.Roots);
        }
        else if (before.IsPlaying && !now.IsPlaying)
        {
            // These bonuses are already in the total, so only the accepted range widens downwards.
            doubtfulCoins += recentBonuses.Sum(flying => flying.Bonus);
            recentBonuses.Clear();
        }
    }

    private void BookResult(Sight now)
    {
        // A fall in this count is taken as a won era. The flag outlasts the frame, as the claim
        // may come later.
        winIsUnclaimed |= now.RunsInEra < before.RunsInEra;
        if (winIsUnclaimed && now.HasClaimed && !before.HasClaimed)
            (diamonds, winIsUnclaimed) = (diamonds + UIWinEra.DiamondReward, false);

        if (now.HasBonus && !before.HasBonus)
        {
            SpendAd();
            (coins, diamonds) = (coins + 2 * before.RunCoins, diamonds + before.RunDiamonds);
        }
    }

    private void BookMenu(Sight now)
    {
        foreach (var (was, track) in before.Tracks.Zip(now.Tracks))
        {
            // The earlier look has the price that was paid; the current one may already be for the
            // next step.
            if (track.Purchases > was.Purchases)
                coins -= was.Price;
        }

        var cards = now.Cards - before.Cards;
        diamonds -= cards / 10 * UICard.TenPrice;
        // Ten cards cost one ten-price. A single card without a click on its button must be paid
        // for by a watched ad.
        if (cards % 10 > 0 && summonWasClicked)
            diamonds -= UICard.SinglePrice;
        else if (cards % 10 > 0)
            SpendAd();

        if (now.LastDailyClaim != before.LastDailyClaim)
            diamonds += DailyFreeDiamond.Gift;
        if (now.DailyAds < before.DailyAds)
        {
            SpendAd();
            diamonds += DailyFreeDiamond.Gift;
        }
    }

    private void SpendAd()
    {
        if (--adsUnrewarded < 0)
            throw new FaultException(FaultKind.Currency, "A reward was paid for an ad that was not watched.");
    }

    private Sight Look()
    {
        var game = GameManager.Instance;
        Upgrade[] tracks = [record.Capacity, record.AddWarrior, record.WarriorUpgrade, record.InCome];
        return new Sight(
            GameManager.IsPlaying, record.numberPlayZone, game.goldInGame, game.diamondInGame, game.CheckWatchAdEndGame,
            victory.hasClaim, record.timeOpenCard, Prefs.GetString("LastClaimDate"), record.WatchAdDiamondCount,
            [.. tracks.Select(track => (track.updateCount, UIUpgrade.PriceOf(track)))]);
    }

    /// <summary>
    /// Holds copied figures, not the live upgrades, so that the earlier look keeps its prices and
    /// counts while the game moves on.
    /// </summary>
    private sealed record Sight(
        bool IsPlaying, int RunsInEra, int RunCoins, int RunDiamonds, bool HasBonus,
        bool HasClaimed, int Cards, string LastDailyClaim, int DailyAds, (int Purchases, int Price)[] Tracks);
}
