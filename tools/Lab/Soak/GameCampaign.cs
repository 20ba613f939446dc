using System.Diagnostics;
using Lanemarch.Scripts;

namespace Lanemarch.Lab;

/// <summary>
/// Lives of the game, one after the other on one data folder, each taking a road or a few in a row and killed at
/// random after its last tap, in that tap's frame, or as its run plays. Each restart is the verdict on the kill before
/// it, and the state from which the next road is chosen. Every other
/// campaign has the tutorial to come, and every other one an energy no higher than its maximum, which comes back by
/// the hour while the campaign is away.
/// </summary>
internal sealed class GameCampaign(int number, int kills, RoadTally tally, Func<LifeStart, string[]> lifeArguments)
{
    private const int LongestDelayMilliseconds = 2000;
    private const int MostLivesWithoutKill = 10;

    /// <summary>The most roads that one life takes, the last of them killed.</summary>
    private const int MostRoadsInLife = 3;

    /// <summary>Which of the files that a tap's frame replaces the life halts after; the first the likeliest.</summary>
    private static readonly int[] Halts = [1, 1, 2, 3];

    /// <summary>Put between a life's last line and the next launch: more than the life can have played since.</summary>
    private static readonly TimeSpan Gap = TimeSpan.FromSeconds(5);

    /// <summary>
    /// The longest that a campaign of little energy stays away on top of that, every other time, so that hours come
    /// back; often enough for the energy to be full at many a Play, and not so often that it is never below.
    /// </summary>
    private static readonly TimeSpan LongestAway = TimeSpan.FromHours(2);

    /// <summary>No launch comes after this time of day, so that it loads the record on the day that it began.</summary>
    private static readonly TimeSpan NightFall = TimeSpan.FromHours(24) - TimeSpan.FromMinutes(2);

    private static readonly DateTimeOffset FirstMorning = new(2026, 3, 2, 8, 0, 0, TimeSpan.Zero);

    private readonly Random chance = new(number);
    private readonly bool isLearner = number / 2 % 2 == 1;
    private readonly bool hasLittleEnergy = number % 2 == 0;
    private DateTimeOffset clock;
    private int lives;
    private int made;

    /// <returns>How many of its kills it failed to make.</returns>
    public int Run()
    {
        // One of little energy begins in the evening, and stays away long enough to see the next day.
        clock = FirstMorning + (hasLittleEnergy ? TimeSpan.FromHours(12) : default);
        using var folder = new TemporaryFolder();
        try
        {
            Play(folder.Path);
        }
        catch (InvalidOperationException exception)
        {
            Console.WriteLine($"Game campaign {number} FAILED in life {lives}, at kill {made}: {exception.Message}");
        }

        return kills - made;
    }

    private void Play(string folder)
    {
        GameKill? last = null;
        for (var idle = 0; idle <= MostLivesWithoutKill;)
        {
            if (clock.TimeOfDay > NightFall)
                clock = new DateTimeOffset(clock.UtcDateTime.Date.AddDays(1), TimeSpan.Zero) + Gap;

            var isFirst = lives == 0;
            int? little = isFirst && hasLittleEnergy ? chance.Next(3, 11) : null;
            var start = new LifeStart(folder, clock, ++lives, isFirst ? isLearner : null, little);
            using var life = new LifeProcess(lifeArguments(start));
            var boot = life.Read(LifeLine.Boot);
            if (last is { } kill)
                Judge(kill, boot.Books!);
            if (made == kills)
            {
                life.End();
                return;
            }

            last = null;
            var road = Choose(boot, [.. boot.Roads, .. boot.Tomorrow], earlier: []);
            if (!boot.Roads.Contains(road))
            {
                life.End();
                (clock, idle) = (NextMorning(boot.Clock), idle + 1);
                continue;
            }

            var (killed, end) = Live(life, road, boot, folder);
            if (killed is null)
            {
                (clock, idle) = (end + Gap, idle + 1);
                continue;
            }

            (last, made, idle) = (killed, made + 1, 0);
            var away = hasLittleEnergy && chance.Next(2) == 0
                ? TimeSpan.FromSeconds(chance.Next((int)LongestAway.TotalSeconds))
                : default;
            clock = killed.Moment + Gap + away;
        }

        throw new InvalidOperationException($"{MostLivesWithoutKill} lives in a row were not killed.");
    }

    /// <summary>
    /// Takes the road, and those that follow it in the life, judging each that another follows against the books
    /// that the life comes to rest with, and kills the life after the last.
    /// </summary>
    /// <returns>
    /// The kill, or null if a road could not be taken after all or a run ended before its kill; and the device's time
    /// of the life's last line.
    /// </returns>
    private (GameKill? Kill, DateTimeOffset End) Live(LifeProcess life, string road, LifeLine boot, string folder)
    {
        List<string> earlier = [];
        for (var state = boot; ; road = Choose(state, state.Roads, earlier))
        {
            var canGoOn = GameRoad.OfMenu.Contains(road) && !state.Books!.TutorialIsOn;
            var isLast = !canGoOn || earlier.Count == MostRoadsInLife - 1 || chance.Next(2) == 0;

            // Half the lives are asked to halt in their last tap's frame, but for a run killed in its course.
            var halt = isLast && road != GameRoad.MidRun && chance.Next(2) == 0 ? Halts[chance.Next(Halts.Length)] : 0;
            life.Take(road, halt, isLast);
            var ready = life.Read(LifeLine.Ready, LifeLine.Skipped);
            if (ready.Says == LifeLine.Skipped)
                return Skipped(ready);
            if (isLast)
                return Kill(life, road, ready, folder, earlier);

            var tap = life.Read(LifeLine.Tapped);
            state = life.Read(LifeLine.Between, LifeLine.Skipped);
            if (state.Says == LifeLine.Skipped)
                return Skipped(state);

            var verdict = GameLedger.Judge(new GameKill(road, ready, tap, default, Settled: null), state.Books!);
            tally.CountTaken(road, isBroken: verdict is not null);
            if (verdict is not null)
                Console.WriteLine($"Game kill FAILED in campaign {number}, life {lives}: {road}, at rest: {verdict}");
            earlier.Add(road);
        }

        (GameKill?, DateTimeOffset) Skipped(LifeLine line)
        {
            Console.WriteLine($"Game campaign {number} could not take {road} in life {lives}: {line.Reason}");
            life.End();
            return (null, line.Clock);
        }
    }

    /// <summary>
    /// Picks the next road among those given that keep the energy within bounds. After a home offer, the next is
    /// often a run, which relies on it.
    /// </summary>
    private string Choose(LifeLine state, IEnumerable<string> roads, IReadOnlyList<string> earlier)
    {
        var energy = (state.Facts!.Life, state.Facts.MaxEnergy);
        var candidates = roads.Where(road => KeepsEnergy(road, energy, isNewDay: !state.Roads.Contains(road))).ToList();
        var runs = candidates.Intersect(GameRoad.Runs).ToList();
        return earlier.Intersect(GameRoad.ForNextRun).Any() && runs.Count > 0 && chance.Next(2) == 0
            ? tally.Choose(runs, chance)
            : tally.Choose(candidates, chance);
    }

    /// <summary>
    /// Kills a life that halted in its tap's frame at once, a run at random once it plays in real time, and any
    /// other life at random after the tap. A measured road is stopped instead, between two frames if it did not
    /// halt, and its data folder copied as a kill would leave it; it then plays on until all has landed, is killed,
    /// and has the copy put back.
    /// </summary>
    private (GameKill? Kill, DateTimeOffset End) Kill(
        LifeProcess life, string road, LifeLine ready, string folder, IReadOnlyList<string> earlier)
    {
        var tap = life.Read(LifeLine.Tapped, LifeLine.Halted);
        if (GameRoad.Runs.Contains(road) && tap.Says != LifeLine.Halted)
            return KillRun(life, road, ready, tap, earlier);

        var sinceTap = Stopwatch.StartNew();
        var isMeasured = GameRoad.Measured.Contains(road);
        if (tap.Says != LifeLine.Halted)
        {
            Thread.Sleep(chance.Next(LongestDelayMilliseconds + 1));
            if (isMeasured)
            {
                life.Tell("stop");
                life.Read(LifeLine.Stopped);
            }
        }

        var killed = new GameKill(road, ready, tap, sinceTap.Elapsed, Settled: null) { Earlier = earlier };
        if (!isMeasured)
        {
            return life.Kill()
                ? (killed, killed.Moment)
                : throw new InvalidOperationException($"The game ended by itself after the tap of {road}.");
        }

        using var copy = life.WhileStopped(() => FolderCopy.Of(folder));
        life.Tell("go");
        if (killed.InFrame)
            life.Read(LifeLine.Tapped);

        var settled = life.Read(LifeLine.Settled);
        life.Kill();
        copy.PutBack(folder);
        return (killed with { Settled = settled.Books }, killed.Moment);
    }

    /// <summary>
    /// Reads what the run tells until it plays in real time, and kills it at random then. A run that came to its end
    /// before the kill is not judged.
    /// </summary>
    private (GameKill? Kill, DateTimeOffset End) KillRun(
        LifeProcess life, string road, LifeLine ready, LifeLine tap, IReadOnlyList<string> earlier)
    {
        List<LifeLine> run = [];
        string[] told = [LifeLine.Pickup, LifeLine.Written, LifeLine.Running, LifeLine.Over];
        do
            run.Add(life.Read(told));
        while (run[^1].Says is LifeLine.Pickup or LifeLine.Written);

        var sinceRunning = Stopwatch.StartNew();
        if (run[^1].Says == LifeLine.Running)
            Thread.Sleep(chance.Next(LongestDelayMilliseconds + 1));

        var elapsed = sinceRunning.Elapsed;
        if (!life.Kill())
            throw new InvalidOperationException($"The game ended by itself in the run of {road}.");

        run.AddRange(life.ReadRest());
        var end = run.Max(line => line.Clock);
        return run.Exists(line => line.Says == LifeLine.Over)
            ? (null, end)
            : (new GameKill(road, ready, tap, elapsed, Settled: null) { Earlier = earlier, Run = run }, end);
    }

    /// <summary>
    /// Whether a road keeps a campaign of little energy at or below the maximum, from that energy, or from what a new
    /// day leaves of it.
    /// </summary>
    private bool KeepsEnergy(string road, (int Life, int Most) energy, bool isNewDay) => !hasLittleEnergy || road switch
    {
        GameRoad.EnergyAd => !isNewDay && energy.Life + GameManager.EnergyPerAd <= energy.Most,

        // The run that is won spends one first.
        GameRoad.WinClaim or GameRoad.WonRun => energy.Life - 1 + UIWinEra.EnergyReward <= energy.Most,
        _ => true,
    };

    private static DateTimeOffset NextMorning(DateTimeOffset time) =>
        FirstMorning.AddDays((time.UtcDateTime.Date - FirstMorning.UtcDateTime.Date).Days + 1);

    private void Judge(GameKill kill, Books after)
    {
        var verdict = GameLedger.Judge(kill, after);
        tally.Count(kill, isBroken: verdict is not null);
        if (verdict is not null)
        {
            var life = $"campaign {number}, life {lives - 1}";
            var road = string.Join(" then ", [.. kill.Earlier, kill.Road]);
            var when = kill.InFrame ? $"halted in its tap's frame after file {kill.Tap.FilesReplaced}"
                : kill.InRun ? $"killed {kill.SinceTap.TotalMilliseconds:F0} ms into the run's real time, "
                    + $"{kill.Run.Count(line => line.Taken is not null)} pickups after its tap"
                : $"killed {kill.SinceTap.TotalMilliseconds:F0} ms after its tap";
            Console.WriteLine($"Game kill FAILED in {life}: {road}, {when}: {verdict}");
        }
    }
}
