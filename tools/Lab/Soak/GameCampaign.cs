using System.Diagnostics;

namespace Lanemarch.Lab;

/// <summary>
/// Lives of the game, one after the other on one data folder, each killed at random after a tap or in its frame. Each
/// restart is the verdict on the kill before it, and the state from which the next road is chosen.
/// </summary>
internal sealed class GameCampaign(int number, int kills, RoadTally tally, Func<LifeStart, string[]> lifeArguments)
{
    private const int LongestDelayMilliseconds = 2000;
    private const int MostLivesWithoutKill = 10;

    /// <summary>Which of the files that a tap's frame replaces the life halts after; the first the likeliest.</summary>
    private static readonly int[] Halts = [1, 1, 2, 3];

    /// <summary>Put between a life's last line and the next launch: more than the life can have played since.</summary>
    private static readonly TimeSpan Gap = TimeSpan.FromSeconds(5);

    private static readonly DateTimeOffset FirstMorning = new(2026, 3, 2, 8, 0, 0, TimeSpan.Zero);

    private readonly Random chance = new(number);
    private DateTimeOffset clock = FirstMorning;
    private int lives;
    private int made;

    /// <returns>How many of its kills it failed to make.</returns>
    public int Run()
    {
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
            bool? tutorial = lives == 0 ? number % 2 == 1 : null;
            using var life = new LifeProcess(lifeArguments(new LifeStart(folder, clock, ++lives, tutorial)));
            var boot = life.Read(LifeLine.Boot);
            if (last is { } kill)
                Judge(kill, boot);
            if (made == kills)
            {
                life.End();
                return;
            }

            last = null;
            var road = tally.Choose([.. boot.Roads, .. boot.Tomorrow], chance);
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

            last = Kill(life, road, ready);
            (made, idle, clock) = (made + 1, 0, last.Moment + Gap);
        }

        throw new InvalidOperationException($"{MostLivesWithoutKill} lives in a row found no road to take.");
    }

    /// <summary>Kills a life that halted in its tap's frame at once, and any other at random after the tap.</summary>
    private GameKill Kill(LifeProcess life, string road, LifeLine ready)
    {
        var tap = life.Read(LifeLine.Tapped, LifeLine.Halted);
        var sinceTap = Stopwatch.StartNew();
        if (tap.Says != LifeLine.Halted)
            Thread.Sleep(chance.Next(LongestDelayMilliseconds + 1));

        var killed = new GameKill(road, ready, tap, sinceTap.Elapsed);
        return life.Kill()
            ? killed
            : throw new InvalidOperationException($"The game ended by itself after the tap of {road}.");
    }

    private static DateTimeOffset NextMorning(DateTimeOffset time) =>
        FirstMorning.AddDays((time.UtcDateTime.Date - FirstMorning.UtcDateTime.Date).Days + 1);

    private void Judge(GameKill kill, LifeLine boot)
    {
        var isNewDay = boot.Clock.UtcDateTime.Date != kill.Ready.Clock.UtcDateTime.Date;
        var verdict = GameLedger.Judge(kill, boot.Books!, isNewDay);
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
