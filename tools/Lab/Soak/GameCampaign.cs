using System.Diagnostics;
using Lanemarch.Scripts;

namespace Lanemarch.Lab;

/// <summary>
/// Lives of the game, one after the other on one data folder, each killed at random after a tap or in its frame. Each
/// restart is the verdict on the kill before it, and the state from which the next road is chosen. Every other
/// campaign has the tutorial to come, and every other one an energy no higher than its maximum, which comes back by
/// the hour while the campaign is away.
/// </summary>
internal sealed class GameCampaign(int number, int kills, RoadTally tally, Func<LifeStart, string[]> lifeArguments)
{
    private const int LongestDelayMilliseconds = 2000;
    private const int MostLivesWithoutKill = 10;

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
                Judge(kill, boot, start.Clock);
            if (made == kills)
            {
                life.End();
                return;
            }

            last = null;
            var energy = (boot.Books!.CurrentLife, boot.Facts!.MaxEnergy);
            var road = tally.Choose(
                [.. boot.Roads.Where(road => KeepsEnergy(road, energy)), .. boot.Tomorrow.Where(KeepsEnergy)],
                chance);
            if (!boot.Roads.Contains(road))
            {
                life.End();
                (clock, idle) = (NextMorning(boot.Clock), idle + 1);
                continue;
            }

            // Half the lives are asked to halt in their tap's frame.
            life.Take(road, haltAfter: chance.Next(2) == 0 ? Halts[chance.Next(Halts.Length)] : 0);
            var ready = life.Read(LifeLine.Ready, LifeLine.Skipped);
            if (ready.Says == LifeLine.Skipped)
            {
                Console.WriteLine($"Game campaign {number} could not take {road} in life {lives}: {ready.Reason}");
                life.End();
                (clock, idle) = (ready.Clock + Gap, idle + 1);
                continue;
            }

            last = Kill(life, road, ready, folder);
            (made, idle) = (made + 1, 0);
            var away = hasLittleEnergy && chance.Next(2) == 0
                ? TimeSpan.FromSeconds(chance.Next((int)LongestAway.TotalSeconds))
                : default;
            clock = last.Moment + Gap + away;
        }

        throw new InvalidOperationException($"{MostLivesWithoutKill} lives in a row found no road to take.");
    }

    /// <summary>
    /// Kills a life that halted in its tap's frame at once, and any other at random after the tap. A measured road is
    /// stopped instead, between two frames if it did not halt, and its data folder copied as a kill would leave it;
    /// it then plays on until all has landed, is killed, and has the copy put back.
    /// </summary>
    private GameKill Kill(LifeProcess life, string road, LifeLine ready, string folder)
    {
        var tap = life.Read(LifeLine.Tapped, LifeLine.Halted);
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

        var killed = new GameKill(road, ready, tap, sinceTap.Elapsed, Settled: null);
        if (!isMeasured)
        {
            return life.Kill()
                ? killed
                : throw new InvalidOperationException($"The game ended by itself after the tap of {road}.");
        }

        using var copy = life.WhileStopped(() => FolderCopy.Of(folder));
        life.Tell("go");
        if (killed.InFrame)
            life.Read(LifeLine.Tapped);

        var settled = life.Read(LifeLine.Settled);
        life.Kill();
        copy.PutBack(folder);
        return killed with { Settled = settled.Books };
    }

    /// <summary>Whether a road keeps a campaign of little energy at or below the maximum, from that energy.</summary>
    private bool KeepsEnergy(string road, (int Life, int Most) energy) => !hasLittleEnergy || road switch
    {
        GameRoad.EnergyAd => energy.Life + GameManager.EnergyPerAd <= energy.Most,

        // The run that is won spends one first.
        GameRoad.WinClaim or GameRoad.WonRun => energy.Life - 1 + UIWinEra.EnergyReward <= energy.Most,
        _ => true,
    };

    /// <summary>Whether a road that a new day opens keeps a campaign of little energy within its maximum.</summary>
    private bool KeepsEnergy(string road) => !hasLittleEnergy || road != GameRoad.EnergyAd;

    private static DateTimeOffset NextMorning(DateTimeOffset time) =>
        FirstMorning.AddDays((time.UtcDateTime.Date - FirstMorning.UtcDateTime.Date).Days + 1);

    private void Judge(GameKill kill, LifeLine boot, DateTimeOffset launch)
    {
        var verdict = GameLedger.Judge(kill, boot.Books!, launch, boot.Clock);
        tally.Count(kill.Road, kill.InFrame, isBroken: verdict is not null);
        if (verdict is not null)
        {
            var life = $"campaign {number}, life {lives - 1}";
            var when = kill.InFrame
                ? $"halted in its tap's frame after file {kill.Tap.FilesReplaced}"
                : $"killed {kill.SinceTap.TotalMilliseconds:F0} ms after its tap";
            Console.WriteLine($"Game kill FAILED in {life}: {kill.Road}, {when}: {verdict}");
        }
    }
}
