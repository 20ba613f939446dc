/*
 * Measures the game in two ways and prints both. First SteppedRun plays each scenario on a manual
 * clock and sets its frame time against a Floor of as many plain triangles; then LiveRun starts
 * the real program for the typical and the heavy scenario. Summary joins the heavy stepped run
 * with both live runs. The load is printed before and after, so that a change during the
 * measurement shows.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json;

namespace Lanemarch.Lab;

/// <summary>Measures how smoothly the game runs. Its last line holds the main figures as JSON.</summary>
internal static class BenchCommand
{
    /// <summary>
    /// The heavy scene's p99 goes into the summary, so it gets more frames: one percent of 240 is
    /// over two frames, of 60 less than one.
    /// </summary>
    private const int SamplesOfHeavyScene = 240;
    private const int SamplesOfOthers = 60;

    public static Command Create()
    {
        var command = new Command("bench", "Measure frames, memory and the launch; build it in Release");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        // Keeps the decimal point in the tables the same whatever the machine's language.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        PrintLoad();

        using var studio = new Studio();
        var floor = new Floor(studio);

        // The real program shows what a cold start costs. These runs are to show the work itself.
        new SteppedRun(Scenario.Heavy, studio, floor).Simulate();

        Console.WriteLine("On the manual clock, in ms a frame:");
        Console.WriteLine($"{"",14}  sim    p99   frame   floor  ratio  calls  triangles  bytes  gen2  left");
        // The scenarios are dictionary keys below, so no two of them may be equal.
        Scenario[] scenarios = [Scenario.Typical, new(15), new(30), Scenario.Heavy, new(120)];
        var runs = scenarios.ToDictionary(scenario => scenario, scenario => Step(scenario, studio, floor));

        var scripted = LiveRun.ScriptedSeconds();
        var (typical, heavy) = (Live(Scenario.Typical, studio, scripted), Live(Scenario.Heavy, studio, scripted));
        PrintLoad();
        // Must stay the last thing printed, for a reader that takes the figures from the final
        // line.
        Console.WriteLine(Summary(runs[Scenario.Heavy], typical, heavy, scripted));
    }

    /// <summary>
    /// The ratio column divides the median frame by the median floor: 6 ms over a floor of 2 ms
    /// shows as 3.00, a scene three times as dear as its bare triangles.
    /// </summary>
    private static RunFigures Step(Scenario scenario, Studio studio, Floor floor)
    {
        var samples = scenario == Scenario.Heavy ? SamplesOfHeavyScene : SamplesOfOthers;
        var run = new SteppedRun(scenario, studio, floor).Measure(samples);
        Console.WriteLine(
            $"{scenario.Name,13} {run.Sim.Median,5:F2} {run.Sim.P99,6:F2} {run.Frame.Median,7:F2} "
            + $"{run.Floor.Median,7:F2} {run.Frame.Median / run.Floor.Median,6:F2} {run.DrawCalls,6} "
            + $"{run.Triangles,10} {run.BytesPerFrame,6} {run.FullCollections,5} {run.WarriorsAtEnd,5}");
        return run;
    }

    private static LiveFigures Live(Scenario scenario, Studio studio, double scripted)
    {
        var live = LiveRun.Measure(scenario, studio.OwnDisplay);
        Console.WriteLine($"""

            The real program, {scenario.Name}:
              window after {live.WindowSeconds:F2} s, menu after {live.MenuSeconds:F2} s, {scripted:F2} s of it scripted
              in the run {live.BytesPerFrame} bytes a frame and {live.FullCollections} full collections
              {live.ResidentMegabytes} MB resident at most, {live.MinimisedPercent:F1} % of a core when minimised
            {"",17}  fps  median     p99   worst
            """);
        // The frame rate comes from the mean frame in milliseconds, so 20 ms gives 50 fps. The
        // median would hide the time lost in a few long frames.
        foreach (var (name, (median, p99, worst, mean)) in live.Stretches)
            Console.WriteLine($"{name,17} {1000 / mean,4:F0} {median,7:F1} {p99,7:F1} {worst,7:F1}");
        return live;
    }

    /// <summary>
    /// Full collections are added up over the three runs and resident memory is the larger of the
    /// two live ones. The frame rate, the launch and the minimised share come from the typical run
    /// alone. The menu's lateness is what remains once the scripted seconds, which no faster code
    /// could save, are taken off.
    /// </summary>
    private static string Summary(RunFigures scene, LiveFigures typical, LiveFigures heavy, double scripted)
    {
        var figures = new OrderedDictionary<string, double>
        {
            ["simMedianMs"] = scene.Sim.Median,
            ["simP99Ms"] = scene.Sim.P99,
            ["frameMedianMs"] = scene.Frame.Median,
            ["floorMedianMs"] = scene.Floor.Median,
            ["drawCalls"] = scene.DrawCalls,
            ["bytesPerFrame"] = scene.BytesPerFrame,
            ["gen2"] = scene.FullCollections + typical.FullCollections + heavy.FullCollections,
            ["rssMb"] = Math.Max(typical.ResidentMegabytes, heavy.ResidentMegabytes),
            ["typicalFps"] = 1000 / typical.Stretches[LiveProbe.Run].Mean,
            ["windowSeconds"] = typical.WindowSeconds,
            ["menuLateSeconds"] = typical.MenuSeconds - scripted,
            ["minimisedPercent"] = typical.MinimisedPercent,
        };
        return JsonSerializer.Serialize(figures.ToDictionary(pair => pair.Key, pair => Math.Round(pair.Value, 2)));
    }

    /// <summary>Other work on the machine spoils every timing, so the reader is told how much there was.</summary>
    private static void PrintLoad()
    {
        // Exists on Linux; elsewhere nothing is printed. The first field is the average over the
        // last minute.
        const string path = "/proc/loadavg";
        if (File.Exists(path))
            Console.WriteLine($"Load {File.ReadAllText(path).Split(' ')[0]} on {Environment.ProcessorCount} cores");
    }
}
