using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Korvane;
using Lanemarch.Harness;
using Lanemarch.Scripts;

namespace Lanemarch.Lab;

/// <summary>
/// One life of the real game on a campaign's data folder, which ends in a kill. It tells the books as its launch
/// found them on the disk, and takes the roads that it is then told, one after the other, at the speed of the headless
/// host: for each it sets the road up, tells the books on the disk, and taps. After a road that another follows it
/// comes to rest at the menu and tells the books again. After the last it plays in real time until it is killed, a
/// run first at the host's speed for a while. It may be told to stop itself in its last tap's frame, just after one of
/// the files that the frame replaces. On a measured road it is stopped between two frames instead, if it has not
/// halted, and told to go on until all has landed, and to tell the books that it comes to rest with.
/// </summary>
internal sealed partial class GameLife
{
    private const string Energy = "CurrentEnergy";
    private const double FrameSeconds = 1.0 / 60;

    /// <summary>Should its killer be gone, it must still end.</summary>
    private static readonly TimeSpan LongestLife = TimeSpan.FromSeconds(20);

    private readonly TestGame game;
    private readonly WriteWatch writes;
    private readonly ChanceWitness dice;
    private readonly RandomStream chance;
    private readonly ManualResetEventSlim goOn = new();
    private RoadFacts facts = new();
    private volatile bool stopIsDue;

    private GameLife(TestGame game, WriteWatch writes, ChanceWitness dice, int seed)
    {
        (this.game, this.writes, this.dice, chance) = (game, writes, dice, new RandomStream(seed));
        writes.Halted = files =>
        {
            Say(new LifeLine { Says = LifeLine.Halted, FilesReplaced = files, Chance = dice.Heard() });
            AwaitGoOn();
        };
    }

    private PlayerData Record => game.Record;

    /// <param name="tutorial">For a campaign's first life, which writes the save: whether its tutorial is due.</param>
    /// <param name="energy">For the first life: the energy to start with, or null for more than it can spend.</param>
    public static int Live(string folder, DateTimeOffset start, int seed, bool? tutorial, int? energy)
    {
        var writes = new WriteWatch(folder);
        var dice = new ChanceWitness(seed);
        var host = new HeadlessOptions
        {
            DataFolder = folder,
            Clock = new ManualClock(start),
            Seed = seed,
            Chance = dice,
            WritesInBackground = true,
            FileReplaced = writes.Replaced,
        };

        StoredFiles? found = null;
        var setup = new GameSetup { Host = host, BeforeLaunch = _ => found = StoredFiles.Found() };
        using var game = tutorial is { } isDue
            ? TestGame.AtMenu(player => Prepare(player, isDue, energy, seed), setup)
            : TestGame.Launch(setup).ReachMenu();
        return new GameLife(game, writes, dice, seed).Run(found);
    }

    private static void Prepare(PlayerData player, bool tutorial, int? energy, int seed)
    {
        player.InEra(tutorial ? Era.RaptorboundJungle : (Era)(1 + (seed % 3)));
        if (!tutorial)
            player.WithCards(Enumerable.Range(1, 8), spareCopies: 12);

        (player.isShowTutorial, player.Coin, player.Diamond) = (tutorial, 5_000_000, 200_000);
        if (energy is not { } life)
        {
            // Energy above the maximum does not come back by the hour, which keeps the clock out of the books.
            Prefs.SetInt(Energy, 300);
            return;
        }

        // The energy's hour begins with the campaign.
        foreach (var (key, value) in EnergyManager.AsStored(life, EnergyManager.GetNetworkTime()))
        {
            if (value is int number)
                Prefs.SetInt(key, number);
            else
                Prefs.SetString(key, $"{value}");
        }
    }

    /// <param name="found">The files as the launch found them, or null if it wrote the first save.</param>
    private int Run(StoredFiles? found)
    {
        var now = PossibleRoads().ToArray();
        var tomorrow = Books.Of(Record).TutorialIsOn ? [] : GameRoad.Daily.Except(now).ToArray();
        var books = found is null ? Books.OnDisk() : Books.From(found, EnergyManager.Instance.maxEnergy);
        Say(new LifeLine
        {
            Says = LifeLine.Boot,
            Books = books,
            Facts = FactsOf(road: ""),
            Roads = now,
            Tomorrow = tomorrow,
        });
        while (Console.In.ReadLine()?.Split(' ') is [{ Length: > 0 } road, var halt, var more])
        {
            if (!TakeRoad(road, int.Parse(halt, CultureInfo.InvariantCulture), isLast: more == "0"))
                return 0;
            if (more == "0")
                return 1;

            try
            {
                ComeHome();
            }
            catch (Exception exception) when (exception is InvalidOperationException or TimeoutException)
            {
                Say(new LifeLine { Says = LifeLine.Skipped, Reason = exception.Message });
                return 0;
            }

            writes.AwaitWrites();
            Say(new LifeLine
            {
                Says = LifeLine.Between,
                Books = Books.OnDisk(),
                Facts = FactsOf(road: ""),
                Roads = [.. PossibleRoads()],
            });
        }

        return 0;
    }

    /// <returns>Whether the road could be taken.</returns>
    private bool TakeRoad(string road, int haltAfter, bool isLast)
    {
        Action press;
        try
        {
            WaitOutEndingHour();
            press = SetUp(road);
        }
        catch (Exception exception) when (exception is InvalidOperationException or TimeoutException)
        {
            Say(new LifeLine { Says = LifeLine.Skipped, Reason = exception.Message });
            return false;
        }

        writes.AwaitWrites();
        Say(new LifeLine { Says = LifeLine.Ready, Books = Books.OnDisk(), Facts = FactsOf(road) });

        // The ledger works out the cards that a summon's rolls draw.
        if (GameRoad.Summons.Contains(road))
            dice.Listen();
        else
            dice.Stop();

        if (!isLast)
        {
            press();
            writes.AwaitWrites();
            Say(new LifeLine { Says = LifeLine.Tapped, Chance = dice.Heard() });
            return true;
        }

        ListenForOrders();
        var run = GameRoad.Runs.Contains(road) ? WatchRun() : null;
        writes.Count(haltAfter);
        press();
        writes.AwaitWrites();
        Say(new LifeLine { Says = LifeLine.Tapped, FilesReplaced = writes.StopCounting(), Chance = dice.Heard() });
        if (GameRoad.Measured.Contains(road))
        {
            if (!writes.HasHalted)
            {
                PlayInRealTime(until: () => stopIsDue);
                Say(new LifeLine { Says = LifeLine.Stopped });
                AwaitGoOn();
            }

            ComeToRest();
            Say(new LifeLine { Says = LifeLine.Settled, Books = Books.Of(Record) });
        }
        else if (run is not null)
        {
            PlayRun(run, fastSeconds: road == GameRoad.MidRun ? chance.Between(0f, LongestFastRun) : 0);
            return true;
        }

        PlayInRealTime(until: () => false);
        return true;
    }

    /// <summary>Takes the orders that may follow the road: "stop" between two frames, and "go" after a stop.</summary>
    private void ListenForOrders()
    {
        var listener = new Thread(() =>
        {
            while (Console.In.ReadLine() is { } order)
            {
                if (order == "stop")
                    stopIsDue = true;
                else if (order == "go")
                    goOn.Set();
            }
        });
        listener.IsBackground = true;
        listener.Start();
    }

    private void AwaitGoOn()
    {
        if (!goOn.Wait(LongestLife))
            Environment.Exit(1);
    }

    /// <param name="step">Plays one frame of the time given, if not as usual.</param>
    private void PlayInRealTime(Func<bool> until, Action<TimeSpan>? step = null)
    {
        step ??= delta => game.Host.Step(delta);
        var watch = Stopwatch.StartNew();
        for (var last = TimeSpan.Zero; watch.Elapsed < LongestLife && !until();)
        {
            var now = watch.Elapsed;
            step(now - last);
            last = now;

            var wait = last + TimeSpan.FromSeconds(FrameSeconds) - watch.Elapsed;
            if (wait > TimeSpan.Zero)
                Thread.Sleep(wait);
        }
    }

    private RoadFacts FactsOf(string road)
    {
        var (flow, energy) = (GameManager.Instance, EnergyManager.Instance);
        facts = facts with
        {
            BaseValues = new(Record.Cards.ToDictionary(card => card.id, card => card.baseValue)),
            Deck = [.. Record.Cards.Select(card => new DeckCard(card.id, card.eRarity))],
            GoldInGame = flow.goldInGame,
            DiamondInGame = flow.diamondInGame,
            Today = MyTime.instance.GetCurrentTime().Date.Ticks.ToString(CultureInfo.InvariantCulture),
            Life = energy.currentLife,
            MaxEnergy = energy.maxEnergy,
            HourSeconds = energy.lifeRecoveryTime,
            SpendDelay = UIManager.EnergySpendDelay,
        };

        if (TrackOf(road) is { } track)
            facts = facts with { Price = UIUpgrade.PriceOf(track) };
        return facts;
    }

    private void Say(LifeLine line) => Tell(line with { Clock = game.Host.DeviceClock.Now });

    /// <summary>Prints a line that is not dated, from any thread.</summary>
    private static void Tell(LifeLine line) => Console.WriteLine(JsonSerializer.Serialize(line, Books.Format));
}
