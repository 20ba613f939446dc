namespace Lanemarch.Lab;

/// <summary>
/// Kills the whole game with SIGKILL, at a random moment after a tap that moves coins, diamonds, energy, cards, skins
/// or the daily records, or inside the tap's frame between two of the files that it replaces, or as a run plays, and
/// launches it again on the same data folder. A ledger in this process must find, after each restart, all of what the
/// tap did, or in its frame all or none of it, and all that the run picked up in the frames that were written.
/// </summary>
internal static class KilledGames
{
    private const int KillsPerCampaign = 25;

    /// <param name="kills">How many games to kill, over campaigns that each start from a save of their own.</param>
    /// <param name="jobs">How many campaigns to play at once.</param>
    /// <param name="lifeArguments">The command line that runs <see cref="GameLife.Live"/>.</param>
    public static GameKillResult Try(int kills, int jobs, Func<LifeStart, string[]> lifeArguments)
    {
        if (kills == 0)
            return new GameKillResult(0, 0, 0, 0, 0, []);

        var tally = new RoadTally();
        var campaigns = (kills + KillsPerCampaign - 1) / KillsPerCampaign;
        var shortfall = LabProcess.ForSeeds(first: 0, campaigns, jobs, number =>
        {
            var share = (kills / campaigns) + (number < kills % campaigns ? 1 : 0);
            return new GameCampaign(number, share, tally, lifeArguments).Run();
        });

        Console.WriteLine($"Game kills by road: {tally}");

        // Four campaigns start from each kind of save and of energy, which together open every road.
        var unkilled = campaigns >= 4 ? tally.Unkilled : [];
        if (unkilled.Length > 0)
            Console.WriteLine($"Game kills FAILED: no kill came after {string.Join(", ", unkilled)}.");
        return new GameKillResult(tally.Kills, tally.InFrame, tally.InRun, tally.Breaks, shortfall.Sum(), unkilled);
    }
}
