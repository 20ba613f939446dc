/*
 * Splits the measurement over processes. Without the hidden --child option the command shares the
 * seeds out among jobs, each of which calls this same command with --child and one seed; that call
 * plays a SeedTrial and answers with its SeedResult. The parent then turns all the results into
 * one BalanceReport.
 */
using System.CommandLine;

namespace Lanemarch.Lab;

/// <summary>Lets the bot play the game with many seeds, and prints how hard it was.</summary>
internal static class BalanceCommand
{
    public static Command Create()
    {
        var seeds = new CountOption("--seeds", "How many seeds to play", 10);
        var jobs = new CountOption("--jobs", "How many seeds to play at once", Math.Min(4, Environment.ProcessorCount));
        var child = new Option<int?>("--child") { Hidden = true };
        var command = new Command("balance", "Let a bot play whole campaigns and every map") { seeds, jobs, child };
        command.SetAction(given => given.GetValue(child) is { } seed
            ? LabProcess.Answer(new SeedTrial(seed).Play())
            : Run(given.GetValue(seeds), given.GetValue(jobs)));
        return command;
    }

    private static int Run(int seeds, int jobs)
    {
        var results = LabProcess.ForSeeds(first: 1, seeds, jobs, PlayInChild);
        // One failed seed ends the command with 1 and no tables. Past this point no result is
        // null, so OfType only changes the type and drops nothing.
        if (results.Contains(null))
            return 1;

        var report = new BalanceReport([.. results.OfType<SeedResult>()]);
        report.Print();
        return report.EveryCampaignEnded ? 0 : 1;
    }

    private static SeedResult? PlayInChild(int seed)
    {
        var result = LabProcess.Ask<SeedResult>("balance", "--child", $"{seed}");
        Console.Error.WriteLine($"Seed {seed} {(result is null ? "failed" : "is played")}.");
        return result;
    }
}
