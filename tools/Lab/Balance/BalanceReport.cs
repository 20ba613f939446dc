/*
 * Condenses the runs of all seeds into three text tables and one line of JSON. Each row picks one
 * kind of run from every seed through RunsIn, which groups an era's runs by seed and drops the
 * seeds without any. The row methods then either keep those groups, for medians over seeds, or
 * flatten them, for averages over runs. PrintTable aligns whatever cells come out.
 */
using System.Text.Json;
using Lanemarch.Content;
using Lanemarch.Harness;

namespace Lanemarch.Lab;

/// <summary>The tables that sum up the seeds' results, and the line of JSON that ends them.</summary>
internal sealed class BalanceReport(IReadOnlyList<SeedResult> seeds)
{
    private static IEnumerable<int> Eras => Enumerable.Range(1, LaneMaps.Eras);

    /// <summary>
    /// A campaign gains one win per era and stops at the last, so as many wins as eras means that
    /// it was finished.
    /// </summary>
    public bool EveryCampaignEnded => seeds.All(seed => Wins(seed.Campaign) == LaneMaps.Eras);

    public void Print()
    {
        var ended = seeds.Count(seed => Wins(seed.Campaign) == LaneMaps.Eras);
        PrintTable(
            $"The bot's campaigns: {ended} of {seeds.Count} ended",
            ["era", "runs to win", "gold/run", "purchases/run", "died on lane", "died in wall", "wall rows by run"],
            Eras.Select(CampaignRow));
        PrintTable(
            "Each map: wins (median wall rows) of the armies that won its era, and of an army without upgrades",
            ["era", "army", .. Enumerable.Range(1, LaneMaps.MapsPerEra).Select(map => $"map {map}")],
            Eras.SelectMany(era => new[]
            {
                MapRow(era, "proven", seed => seed.Proven),
                MapRow(era, "unupgraded", seed => seed.Unupgraded),
            }));
        // Eras that no unsteered player reached are left out here, since Min and Average in the
        // row would throw on no runs.
        PrintTable(
            "A player who never steers, given as many runs as the bot's campaign took",
            ["era", "won it", "runs spent", "gold/run", "died on lane"],
            Eras.Where(era => RunsIn(era, seed => seed.Unsteered).Count > 0).Select(UnsteeredRow));

        // An era that no campaign reached stands in runsToWin as 0, the median of nothing.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            runsToWin = Eras.Select(era => Median(RunsIn(era, seed => seed.Campaign).Select(runs => runs.Count))),
            unupgradedWins = seeds.Sum(seed => Wins(seed.Unupgraded)),
        }));
    }

    private static int Wins(IEnumerable<RunReport> runs) => runs.Count(run => run.IsWon);

    /// <summary>
    /// With an odd count both indexes meet in the middle: 5 values give 2 and 2. With 4 they are 1
    /// and 2, and the two values are averaged.
    /// </summary>
    private static double Median(IEnumerable<int> values) => values.Order().ToList() is { Count: > 0 } sorted
        ? (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2.0
        : 0;

    /// <summary>
    /// Reads as "3 (2-5)": the median number of runs a seed spent, then the fewest and the most. It
    /// needs at least one seed.
    /// </summary>
    private static string Spread(List<List<RunReport>> stays) =>
        $"{Median(stays.Select(runs => runs.Count))} ({stays.Min(runs => runs.Count)}-{stays.Max(runs => runs.Count)})";

    /// <summary>
    /// Whole-number division cuts the fraction off, so 2 of 3 runs show as 66%. The list must not
    /// be empty.
    /// </summary>
    private static string Share(List<RunReport> runs, Func<RunReport, bool> counts) =>
        $"{100 * runs.Count(counts) / runs.Count}%";

    private static void PrintTable(string title, string[] heads, IEnumerable<string[]> rows)
    {
        List<string[]> lines = [heads, .. rows];
        // Rows may be shorter than the heading, as "not reached" is, and a missing cell counts as
        // no width. A row must not be longer, because widths has one entry per head.
        var widths = heads.Select((_, i) => lines.Max(line => line.ElementAtOrDefault(i)?.Length ?? 0)).ToList();
        Console.WriteLine(title);
        foreach (var line in lines)
            Console.WriteLine(string.Join("  ", line.Select((cell, i) => cell.PadRight(widths[i]))).TrimEnd());
        Console.WriteLine();
    }

    /// <summary>The runs in an era, for each seed that has any.</summary>
    private List<List<RunReport>> RunsIn(int era, Func<SeedResult, List<RunReport>> kind) =>
        [.. seeds.Select(seed => kind(seed).FindAll(run => run.Era == era)).Where(runs => runs.Count > 0)];

    private string[] CampaignRow(int era)
    {
        if (RunsIn(era, seed => seed.Campaign) is not { Count: > 0 } stays)
            return [$"{era}", "not reached"];

        var all = stays.SelectMany(runs => runs).ToList();
        // Gives the typical wall rows of the first run, the second and so on, up to the median
        // number of runs. A seed that needed fewer repeats its last run: with 2, 3 and 5 runs
        // there are three figures, and the third takes the first seed's second run.
        var depths = Enumerable.Range(0, (int)Median(stays.Select(runs => runs.Count)))
            .Select(i => Median(stays.Select(runs => runs[Math.Min(i, runs.Count - 1)].Rows)));
        return
        [
            $"{era}",
            Spread(stays),
            $"{all.Average(run => run.Gold):0}",
            $"{all.Average(run => run.Purchases):0.0}",
            Share(all, run => run.Firepower == 0),
            Share(all, run => run is { Firepower: > 0, IsWon: false }),
            string.Join(' ', depths),
        ];
    }

    /// <summary>
    /// The cells follow the order in which maps first occur in the runs. They match the headings
    /// because SeedTrial plays the slots in the order of LaneMaps.Slots.
    /// </summary>
    private string[] MapRow(int era, string army, Func<SeedResult, List<RunReport>> kind) =>
    [
        $"{era}",
        army,
        .. RunsIn(era, kind).SelectMany(runs => runs).GroupBy(run => run.Map)
            .Select(runs => $"{Wins(runs)}/{runs.Count()} ({Median(runs.Select(run => run.Rows))})"),
    ];

    /// <summary>
    /// Wins are set against all seeds, also those whose player never got to this era.
    /// </summary>
    private string[] UnsteeredRow(int era)
    {
        var stays = RunsIn(era, seed => seed.Unsteered);
        var all = stays.SelectMany(runs => runs).ToList();
        return
        [
            $"{era}",
            $"{Wins(all)}/{seeds.Count}",
            Spread(stays),
            $"{all.Average(run => run.Gold):0}",
            Share(all, run => run.Firepower == 0),
        ];
    }
}
