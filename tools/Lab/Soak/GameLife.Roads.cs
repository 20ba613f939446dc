using Lanemarch.Harness;
using Lanemarch.Platform;
using Lanemarch.Scripts;

namespace Lanemarch.Lab;

internal sealed partial class GameLife
{
    private const string CardTab = "CardBtn";
    private const string ShopTab = "ShopBtn";
    private const string SkinTab = "SkinBtn";

    /// <summary>Long enough for a burst of icons to land, for a deal of ten cards, for the tutorial's hand.</summary>
    private const float SecondsToSettle = 2;

    /// <summary>The longest that a run is played at the host's speed before its kill; most runs outlast it.</summary>
    private const float LongestFastRun = 40;

    /// <summary>
    /// How long after the start of a road no hour of the energy may end: longer than the road's set-up, the run that
    /// it may play, the wait for the kill and the life's rest after it. The game lands an hour that comes back in the
    /// midst of things in flight in its place among them, which a ledger that knew not when each landing comes could
    /// not follow.
    /// </summary>
    private const float HourLeftAlone = 60;

    /// <summary>What closes the panels that a road of the menu may leave open, and shows the home page.</summary>
    private static readonly string[] Closers = ["CloseSummonBtn", "CloseSummonx10Btn", "CloseEnergyBtn", "HomeBtn"];

    private static bool IconsFly => ObjectPool.Instance.coinParentUI.Children.Any(icon => icon.Active);

    private IEnumerable<string> PossibleRoads()
    {
        var spendable = GameManager.Instance.SpendableDiamonds;
        if (Books.Of(Record).TutorialIsOn)
        {
            // Until the first summon, the overlay lets nothing else through.
            return [GameRoad.TutorialGift, GameRoad.SummonOne];
        }

        var daily = Scenes.Roots.Select(root => root.FindInChildren<DailyFreeDiamond>(includeInactive: true))
            .OfType<DailyFreeDiamond>()
            .Single();
        var hasEnergy = EnergyManager.Instance.currentLife > 0;
        var hasCards = Record.isOpenCardShop();
        var unlocked = Record.isUnlockSkinStick;
        (string Road, bool IsOpen)[] roads =
        [
            (GameRoad.Play, hasEnergy),
            (GameRoad.SummonOne, hasCards && spendable >= UICard.SinglePrice),
            (GameRoad.SummonTen, hasCards && spendable >= UICard.TenPrice),
            (GameRoad.SummonByAd, hasCards),
            (GameRoad.Evolve, hasCards && Record.HaveCardUpgrade()),
            .. GameRoad.Tracks.Select(road => (road, TrackOf(road) is { IsMax: false } track
                && Record.Coin >= UIUpgrade.PriceOf(track))),
            (GameRoad.FreeDiamonds, daily.IsReadyToClaim),
            (GameRoad.DailyAd, !daily.IsReadyToClaim && daily.WatchAdCount > 0),
            (GameRoad.WinClaim, hasEnergy),
            (GameRoad.Bonus, hasEnergy),
            (GameRoad.EnergyAd, Record.watchAdEnergyCount > 0),
            (GameRoad.TwoWarriors, Record.WatchAdSpawnWarrior > 0),
            (GameRoad.SuperWarriors, Record.watchAdSuperCount > 0),
            (GameRoad.UnlockSkin, !unlocked),
            (GameRoad.WearStick, unlocked && Record.SkinCharacter == 0),
            (GameRoad.WearCapy, unlocked && Record.SkinCharacter != 0),
            (GameRoad.WonRun, hasEnergy),
            (GameRoad.LostRun, hasEnergy),
            (GameRoad.MidRun, hasEnergy),
        ];
        return roads.Where(road => road.IsOpen).Select(road => road.Road);
    }

    /// <summary>Brings the game to the tap of the road, and gives the tap, which runs its frame.</summary>
    /// <exception cref="InvalidOperationException">The road cannot be taken after all.</exception>
    /// <exception cref="TimeoutException">The game did not come where the road needs it.</exception>
    private Action SetUp(string road) => road switch
    {
        GameRoad.WonRun => EndOfRun(isWin: true),
        GameRoad.LostRun => EndOfRun(isWin: false),
        _ => Tap(Target(road)),
    };

    /// <summary>
    /// Taps, in a frame that pays for it. The close of an ad pays in the next: the ad tells the game how it ended at
    /// the start of that frame, so the tap goes on until the ad is gone.
    /// </summary>
    private Action Tap(SceneObject target) => () =>
    {
        var closesAd = game.ShowsAd;
        game.Host.Tap(HeadlessHost.CenterOf(target));
        if (closesAd)
            Await(() => !game.ShowsAd, "The ad does not close", limit: 1);
    };

    private SceneObject Target(string road) => road switch
    {
        GameRoad.MidRun => Settled(GameRoad.Play),
        GameRoad.SummonOne when Books.Of(Record).TutorialIsOn => ThroughTutorial(),
        GameRoad.SummonOne or GameRoad.SummonTen => OnTab(CardTab, road),
        GameRoad.SummonByAd => WatchedAd(OnTab(CardTab, road)),
        GameRoad.Evolve => EvolvableTile(),
        GameRoad.FreeDiamonds => OnTab(ShopTab, road),
        GameRoad.DailyAd => WatchedAd(OnTab(ShopTab, road)),
        GameRoad.WinClaim => AfterRun(isWin: true, road),
        GameRoad.Bonus => WatchedAd(AfterRun(isWin: false, road)),
        GameRoad.EnergyAd => WatchedAd(InEnergyPanel()),
        GameRoad.TwoWarriors or GameRoad.SuperWarriors => WatchedAd(Settled(road)),
        GameRoad.TutorialGift => TutorialGift(),
        GameRoad.UnlockSkin => WatchedAd(OnTab(SkinTab, road)),
        GameRoad.WearStick or GameRoad.WearCapy => OnTab(SkinTab, road),
        _ when GameRoad.All.Contains(road) => Settled(road),
        _ => throw new InvalidOperationException($"There is no road \"{road}\"."),
    };

    private Upgrade? TrackOf(string road) => road switch
    {
        GameRoad.Capacity => Record.Capacity,
        GameRoad.AddWarrior => Record.AddWarrior,
        GameRoad.WarriorUpgrade => Record.WarriorUpgrade,
        GameRoad.Income => Record.InCome,
        _ => null,
    };

    private SceneObject OnTab(string tab, string name)
    {
        game.Tap(tab);
        return Settled(name);
    }

    /// <summary>Waits until nothing is in flight, and then for what is to be tapped.</summary>
    private SceneObject Settled(string name)
    {
        Settle();
        return Tappable(name);
    }

    private void Settle()
    {
        game.Play(SecondsToSettle);
        Await(() => !IconsFly && GameManager.Instance.SpendableDiamonds == Record.Diamond, "The icons do not land");
    }

    /// <summary>Comes to rest after a road of the menu, and closes what it left open until Play shows.</summary>
    /// <exception cref="InvalidOperationException">Something stays in the way.</exception>
    private void ComeHome()
    {
        Settle();
        for (var tries = 0; !game.CanTap(GameRoad.Play); tries++)
        {
            if (tries == Closers.Length || Closers.Select(game.Host.FindTappable).OfType<SceneObject>().FirstOrDefault()
                is not { } closer)
            {
                throw new InvalidOperationException("Play cannot be tapped after the road.");
            }

            game.Host.Tap(HeadlessHost.CenterOf(closer));
            Settle();
        }
    }

    private SceneObject Tappable(string name) =>
        game.Host.FindTappable(name) ?? throw new InvalidOperationException($"No \"{name}\" can be tapped now.");

    /// <summary>Opens the rewarded ad of a button, and watches it until it may be closed for its reward.</summary>
    /// <returns>The ad's close button.</returns>
    private SceneObject WatchedAd(SceneObject button)
    {
        game.Host.Tap(HeadlessHost.CenterOf(button));
        Await(() => game.ShowsAd, "No ad opens", limit: 3);
        var ad = game.Platform.AdScreen.FullScreenAd!;
        if (ad.Format != AdFormat.Rewarded)
            throw new InvalidOperationException($"A {ad.Format} ad came in the way.");

        Await(() => ad.IsOver, "The ad does not end");
        return Tappable(AdView.CloseName);
    }

    private SceneObject AfterRun(bool isWin, string name)
    {
        game.Tap(GameRoad.Play);
        var flow = GameManager.Instance;
        if (isWin)
        {
            // By then the run's energy is spent.
            game.Play(1.2f);
        }
        else
        {
            Await(() => flow.goldInGame > 0 || !GameManager.IsPlaying, "The run collects no coins", limit: 120);
            game.Play(1);
        }

        if (GameManager.IsPlaying)
            flow.GameOver(isWin);
        game.PlayPastAds(() => game.CanTap(name));
        return Settled(name);
    }

    /// <summary>
    /// Starts a run, and gives its end in the frame that follows. A win comes early, before the run can have picked
    /// anything up; a defeat just after a pickup, whose icons then fly.
    /// </summary>
    private Action EndOfRun(bool isWin)
    {
        Settle();
        game.Tap(GameRoad.Play);
        if (isWin)
        {
            // By then the run's energy is spent.
            game.Play(1.2f);
        }
        else
        {
            Await(() => IconsFly || !GameManager.IsPlaying, "The run picks nothing up", limit: 120);
            game.Play(chance.Between(0f, 0.4f));
        }

        if (!GameManager.IsPlaying)
            throw new InvalidOperationException("The run ended by itself.");

        return () =>
        {
            game.Host.Engine.Post(() => GameManager.Instance.GameOver(isWin));
            game.Host.Step();
        };
    }

    /// <summary>
    /// Lets all that was under way at the kill land, and nothing more happen: what lies on the lane is taken off it
    /// first, since the pickups of a run that is over would still collect themselves.
    /// </summary>
    private void ComeToRest()
    {
        foreach (var pickup in Scenes.FindAll<CoinBase>())
            pickup.Owner.Active = false;

        var quiet = 0f;
        game.PlayPastAds(() => (quiet = IconsFly ? 0 : quiet + (float)FrameSeconds) >= SecondsToSettle);
    }

    /// <summary>Plays on past an hour of the energy that would end too soon.</summary>
    private void WaitOutEndingHour()
    {
        var energy = EnergyManager.Instance;
        Await(
            () => energy.currentLife >= energy.maxEnergy || SecondsLeft() > HourLeftAlone,
            "The energy's hour does not end",
            limit: HourLeftAlone + 10);

        double SecondsLeft()
        {
            var elapsed = (EnergyManager.GetNetworkTime() - energy.lastUsedLifeTime).TotalSeconds;
            return energy.lifeRecoveryTime - (elapsed % energy.lifeRecoveryTime);
        }
    }

    private SceneObject EvolvableTile()
    {
        game.Tap(CardTab);
        Settle();
        var cards = Scenes.Find<UICard>()!;
        var tiles = cards.obCards.Zip(cards.dataCards.Where(card => card.IsOwned))
            .Where(tile => tile.Second.CanEvolve() && game.Host.CanTap(tile.First))
            .ToList();
        if (tiles.Count == 0)
            throw new InvalidOperationException("No card that can evolve shows its tile.");

        var (chosen, card) = tiles[chance.Below(tiles.Count)];
        var evolved = new Card(card.id, card.level, card.eCard, card.eRarity, card.baseValue, card.max);
        evolved.SetCard(card);
        evolved.Evolve();
        facts = facts with
        {
            Card = card.id,
            Evolved = new CardBooks(evolved.amountCard, evolved.level, evolved.currentValue, IsNew: false, card.eCard),
        };
        return chosen;
    }

    private SceneObject InEnergyPanel()
    {
        game.Tap("EnergyUI");
        Await(() => game.CanTap(GameRoad.EnergyAd), "The energy panel does not open", limit: 3);
        return Settled(GameRoad.EnergyAd);
    }

    /// <summary>Follows the hand from the card tab to the reward's claim.</summary>
    private SceneObject TutorialGift()
    {
        game.Host.Tap(HeadlessHost.CenterOf(Tutorial.Instance.current!));
        Await(() => game.CanTap(GameRoad.TutorialGift), "The tutorial offers no gift", limit: 5);
        return Settled(GameRoad.TutorialGift);
    }

    /// <summary>Claims the tutorial's gift, and follows the hand to the copy of the summon button.</summary>
    private SceneObject ThroughTutorial()
    {
        game.Host.Tap(HeadlessHost.CenterOf(TutorialGift()));
        Settle();
        return Tutorial.Instance.current is { } copy && copy.Name.Contains(GameRoad.SummonOne) && game.Host.CanTap(copy)
            ? copy
            : throw new InvalidOperationException("The hand does not lead to the summon.");
    }

    private void Await(Func<bool> condition, string failure, float limit = 10)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > limit / FrameSeconds)
                throw new TimeoutException($"{failure} within {limit} s.");
            game.Host.Step();
        }
    }
}
