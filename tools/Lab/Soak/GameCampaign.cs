namespace Lanemarch.Lab;

/// <summary>
/// Lives of the game, one after the other on one data folder, each killed at random after a tap. Each restart is the
/// verdict on the kill before it, and the state from which the next road is chosen.
/// </summary>
internal sealed class GameCampaign(int number, int kills, RoadTally tally, Func<LifeStart, string[]> lifeArguments)
{
    private const int LongestDelayMilliseconds = 2000;
    private const int MostLivesWithoutKill = 10;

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
        (string Road, LifeLine Ready, int Delay)? last = null;
        for (var idle = 0; idle <= MostLivesWithoutKill;)
        {
            bool? tutorial = lives == 0 ? number % 2 == 1 : null;
            using var life = new LifeProcess(lifeArguments(new LifeStart(folder, clock, ++lives, tutorial)));
            var boot = life.Read(LifeLine.Boot);
            if (last is { } kill)
                Judge(kill.Road, kill.Ready, kill.Delay, boot);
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

            life.Take(road);
            var ready = life.Read(LifeLine.Ready, LifeLine.Skipped);
            if (ready.Says == LifeLine.Skipped)
            {
                Console.WriteLine($"Game campaign {number} could not take {road} in life {lives}: {ready.Reason}");
                life.End();
                (clock, idle) = (ready.Clock + Gap, idle + 1);
                continue;
            }

            var tapped = life.Read(LifeLine.Tapped);
            var delay = chance.Next(LongestDelayMilliseconds + 1);
            Thread.Sleep(delay);
            if (!life.Kill())
                throw new InvalidOperationException($"The game ended by itself after the tap of {road}.");

            (made, idle, last) = (made + 1, 0, (road, ready, delay));
            clock = tapped.Clock + TimeSpan.FromMilliseconds(delay) + Gap;
        }

        throw new InvalidOperationException($"{MostLivesWithoutKill} lives in a row found no road to take.");
    }

    private static DateTimeOffset NextMorning(DateTimeOffset time) =>
        FirstMorning.AddDays((time.UtcDateTime.Date - FirstMorning.UtcDateTime.Date).Days + 1);

    private void Judge(string road, LifeLine ready, int delay, LifeLine boot)
    {
        var isNewDay = boot.Clock.UtcDateTime.Date != ready.Clock.UtcDateTime.Date;
        var verdict = GameLedger.Judge(road, ready.Books!, ready.Facts!, boot.Books!, isNewDay);
        tally.Count(road, isBroken: verdict is not null);
        if (verdict is not null)
        {
            var life = $"campaign {number}, life {lives}";
            Console.WriteLine($"Game kill FAILED in {life}: {road}, killed {delay} ms after its tap: {verdict}");
        }
    }
}
