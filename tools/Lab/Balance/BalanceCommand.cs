using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Lanemarch.Lab;

/// <summary>Lets the bot play the game with many seeds, and prints how hard it was.</summary>
internal static class BalanceCommand
{
    private const string MemoryFolder = "/dev/shm";

    public static Command Create()
    {
        var seeds = Count("--seeds", "How many seeds to play", 10);
        var jobs = Count("--jobs", "How many seeds to play at once", Math.Min(4, Environment.ProcessorCount));
        var child = new Option<int?>("--child") { Hidden = true };
        var command = new Command("balance", "Let a bot play whole campaigns and every map") { seeds, jobs, child };
        command.SetAction(given => given.GetValue(child) is { } seed
            ? PlayHere(seed)
            : Run(given.GetValue(seeds), given.GetValue(jobs)));
        return command;
    }

    private static Option<int> Count(string name, string description, int fallback)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => fallback };
        option.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1)
                given.AddError($"{name} must be at least 1.");
        });
        return option;
    }

    private static int Run(int seeds, int jobs)
    {
        var results = new SeedResult?[seeds];
        Parallel.For(0, seeds, new ParallelOptions { MaxDegreeOfParallelism = jobs }, i =>
            results[i] = PlayInChild(seed: i + 1));
        if (results.Contains(null))
            return 1;

        var report = new BalanceReport([.. results.OfType<SeedResult>()]);
        report.Print();
        return report.EveryCampaignEnded ? 0 : 1;
    }

    private static int PlayHere(int seed)
    {
        Console.WriteLine(JsonSerializer.Serialize(new SeedTrial(seed).Play()));
        return 0;
    }

    // A process runs one engine at a time.
    private static SeedResult? PlayInChild(int seed)
    {
        string[] arguments = [typeof(BalanceCommand).Assembly.Location, "balance", "--child", $"{seed}"];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };

        // The game flushes its save file to the disk at every purchase and every coin stack.
        if (Directory.Exists(MemoryFolder))
            start.Environment["TMPDIR"] = MemoryFolder;

        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Console.Error.WriteLine($"Seed {seed} {(process.ExitCode == 0 ? "is played" : "failed")}.");
        return process.ExitCode == 0 ? JsonSerializer.Deserialize<SeedResult>(output) : null;
    }
}
