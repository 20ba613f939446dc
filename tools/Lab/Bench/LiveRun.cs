/*
 * Measures the real program by running this tool again as a child process. Measure fills a
 * temporary data folder through Furnish and starts the child with the hidden command that Create
 * defines. That command ends in Play, which runs the program with a probe in its scene and prints
 * the figures as JSON for Measure to read back. The two sides share only the command line, the
 * folder, the standard output and the exit code, so a change to one must be matched in the other.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Assets.Scripts.Save;
using Lanemarch.Content;
using Lanemarch.Desktop;
using Lanemarch.Harness;
using Lanemarch.Platform;

namespace Lanemarch.Lab;

/// <summary>Starts the real program in a process of its own, with a <see cref="LiveProbe"/> in it.</summary>
internal static class LiveRun
{
    private const string CommandName = "bench-live";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>The other process's side. It prints its figures as JSON.</summary>
    public static Command Create()
    {
        // These are read by position, so Measure must pass them in this order: folder, timestamp,
        // then the crowd if there is one.
        var folder = new Argument<string>("DIR");
        var launchedAt = new Argument<long>("timestamp");
        var crowd = new Argument<int?>("crowd") { Arity = ArgumentArity.ZeroOrOne };
        var command = new Command(CommandName) { folder, launchedAt, crowd };
        command.Hidden = true;
        command.SetAction(given =>
            Play(new Scenario(given.GetValue(crowd)), given.GetRequiredValue(folder), given.GetValue(launchedAt)));
        return command;
    }

    /// <summary>How long the launch takes on a machine that needs no time for its work.</summary>
    public static double ScriptedSeconds()
    {
        // The clock is read before the game is disposed, since the using ends only after the
        // return value is worked out.
        using var game = TestGame.Launch().ReachMenu();
        return Clock.RealTime;
    }

    /// <exception cref="CannotRunException">The program failed, or did not end.</exception>
    public static LiveFigures Measure(Scenario scenario, string? display)
    {
        using var folder = new TemporaryFolder();
        Furnish(folder, scenario);

        var start = new ProcessStartInfo("dotnet", [typeof(LiveRun).Assembly.Location, CommandName, folder.Path]);
        start.RedirectStandardOutput = true;
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        // The timestamp is taken after the folder is furnished, so that work does not count as
        // launch time.
        start.ArgumentList.Add($"{Stopwatch.GetTimestamp()}");
        // A typical run leaves this argument out, and the child then reads null. The heavy one
        // adds 60, which becomes new Scenario(60) there.
        if (scenario.Crowd is { } crowd)
            start.ArgumentList.Add($"{crowd}");

        using var program = Process.Start(start)!;
        if (!program.WaitForExit(Patience))
            program.Kill();
        // After a kill this waits for the process to be gone, as ExitCode can only be read then. A
        // killed child does not exit with 0, so it ends in the exception.
        program.WaitForExit();
        // The whole output is parsed as one JSON value, so anything else the child printed there
        // would make this throw.
        return program.ExitCode == 0
            ? JsonSerializer.Deserialize<LiveFigures>(program.StandardOutput.ReadToEnd())!
            : throw new CannotRunException($"The real program did not get through the run \"{scenario.Name}\".");
    }

    /// <summary>Gives the data folder the scenario's save, and settings that reach no further than loopback.</summary>
    private static void Furnish(TemporaryFolder folder, Scenario scenario)
    {
        using var game = scenario.AtMenu();
        // Keeps the save's place relative to the data folder, but under the temporary one. Its
        // directory has to be made first, because WriteAllText does not create one.
        var save = folder[Path.GetRelativePath(App.DataFolder, SaveSystem.FilePath)];
        Directory.CreateDirectory(Path.GetDirectoryName(save)!);
        File.WriteAllText(save, SaveSystem.ToJson(game.Record));

        // Starts from the program's own settings and replaces one key, so that all the others stay
        // as they are.
        var settings = JsonNode.Parse(File.ReadAllText(Path.Combine(App.ProgramFolder, SettingsFile.Name)))!;
        settings["timeSites"] = new JsonArray("http://127.0.0.1:9");
        File.WriteAllText(folder[SettingsFile.Name], settings.ToJsonString());
    }

    private static int Play(Scenario scenario, string folder, long launchedAt)
    {
        // The probe holds this object during the run, and it is serialized only after Launcher.Run
        // has returned.
        var figures = new LiveFigures();
        var exitCode = Launcher.Run(["--data-dir", folder], engine =>
        {
            engine.Scenes.Overlay.Add(new SceneObject("Probe").With(new LiveProbe(scenario, launchedAt, figures)));
            LocalPlatform.Install(engine, new PlatformOptions { ConsentAnswer = true });
            DesktopServices.Install(engine);
            GameContent.Install(engine);
            // Puts the heavy map into this process too, as the replacement made in Furnish's game
            // stayed in the parent.
            scenario.InstallMap();
        });
        Console.WriteLine(JsonSerializer.Serialize(figures));
        return exitCode;
    }
}
