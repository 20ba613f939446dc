using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Korvane;
using Lanemarch.Harness;
using Lanemarch.Scripts;

namespace Lanemarch.Lab;

/// <summary>
/// One life of the real game on a campaign's data folder, which ends in a kill. It tells the books as the game loaded
/// them, sets up the road that it is then told at the speed of the headless host, tells the books again, taps, and
/// from then on plays in real time until it is killed. It may be told to stop itself in its tap's frame, just after
/// one of the files that the frame replaces. On a measured road it is stopped between two frames instead, if it has
/// not halted, and told to go on until all has landed, and to tell the books that it comes to rest with.
/// </summary>
internal sealed partial class GameLife
{
    private const string Energy = "CurrentEnergy";
    private const double FrameSeconds = 1.0 / 60;

    /// <summary>Should its killer be gone, it must still end.</summary>
    private static readonly TimeSpan LongestLife = TimeSpan.FromSeconds(20);

    private readonly TestGame game;
    private readonly WriteWatch writes;
    private readonly RandomStream chance;
    private readonly ManualResetEventSlim goOn = new();
    private RoadFacts facts = new();
    private volatile bool stopIsDue;

    private GameLife(TestGame game, WriteWatch writes, int seed)
    {
        (this.game, this.writes, chance) = (game, writes, new RandomStream(seed));
        writes.Halted = files =>
        {
            Say(new LifeLine { Says = LifeLine.Halted, FilesReplaced = files });
            AwaitGoOn();
        };
    }

    private PlayerData Record => game.Record;

    /// <param name="tutorial">For a campaign's first life, which writes the save: whether its tutorial is due.</param>
    /// <param name="energy">For the first life: the energy to start with, or null for more than it can spend.</param>
    public static int Live(string folder, DateTimeOffset start, int seed, bool? tutorial, int? energy)
    {
        var writes = new WriteWatch(folder);
        var host = new HeadlessOptions
        {
            DataFolder = folder,
            Clock = new ManualClock(start),
            Seed = seed,
            WritesInBackground = true,
            FileReplaced = writes.Replaced,
        };
        var setup = new GameSetup { Host = host };
        using var game = tutorial is { } isDue
            ? TestGame.AtMenu(player => Prepare(player, isDue, energy, seed), setup)
            : TestGame.Launch(setup).ReachMenu();
        return new GameLife(game, writes, seed).Run();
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

    private int Run()
    {
        var now = PossibleRoads().ToArray();
        var tomorrow = Books.Of(Record).TutorialIsOn ? [] : GameRoad.Daily.Except(now).ToArray();
        var boot = new LifeLine { Says = LifeLine.Boot, Books = Books.Of(Record), Facts = FactsOf(road: "") };
        Say(boot with { Roads = now, Tomorrow = tomorrow });
        if (Console.In.ReadLine()?.Split(' ') is not [{ Length: > 0 } road, var halt])
            return 0;

        Action press;
        try
        {
            WaitOutEndingHour();
            press = SetUp(road);
        }
        catch (Exception exception) when (exception is InvalidOperationException or TimeoutException)
        {
            Say(new LifeLine { Says = LifeLine.Skipped, Reason = exception.Message });
            return 0;
        }

        // What is measured may begin with things in flight, whose due the disk holds, and the running game not yet.
        var isMeasured = GameRoad.Measured.Contains(road);
        writes.AwaitWrites();
        var books = isMeasured ? Books.OnDisk() : Books.Of(Record);
        Say(new LifeLine { Says = LifeLine.Ready, Books = books, Facts = FactsOf(road) });
        ListenForOrders();

        writes.Count(haltAfter: int.Parse(halt, CultureInfo.InvariantCulture));
        press();
        writes.AwaitWrites();
        Say(new LifeLine { Says = LifeLine.Tapped, FilesReplaced = writes.StopCounting() });
        if (isMeasured)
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

        PlayInRealTime(until: () => false);
        return 1;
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

    private void PlayInRealTime(Func<bool> until)
    {
        var watch = Stopwatch.StartNew();
        for (var last = TimeSpan.Zero; watch.Elapsed < LongestLife && !until();)
        {
            var now = watch.Elapsed;
            game.Host.Step(now - last);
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
            GoldInGame = flow.goldInGame,
            DiamondInGame = flow.diamondInGame,
            Today = MyTime.instance.GetCurrentTime().Date.Ticks.ToString(CultureInfo.InvariantCulture),
            MaxEnergy = energy.maxEnergy,
            HourSeconds = energy.lifeRecoveryTime,
            SpendDelay = UIManager.EnergySpendDelay,
        };

        if (TrackOf(road) is { } track)
            facts = facts with { Price = UIUpgrade.PriceOf(track), PerLevel = track.TimeCountToUpLevel };
        return facts;
    }

    private void Say(LifeLine line) =>
        Console.WriteLine(JsonSerializer.Serialize(line with { Clock = game.Host.DeviceClock.Now }, Books.Format));
}
