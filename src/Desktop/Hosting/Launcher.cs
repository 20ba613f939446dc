/*
 * Turns the command line into a running game and an exit code. Run parses the options and passes
 * them to Play, which sets up the data folder, log, window, engine and host in that order and
 * disposes of them in reverse. Failures to start arrive as exceptions that Play turns into one
 * line through Refuse, while a crash in the loop is logged first.
 */
using System.CommandLine;
using Lanemarch.Platform;

namespace Lanemarch.Desktop;

/// <summary>Reads the command line, runs the game, and says in one line why if that cannot be done.</summary>
public static class Launcher
{
    private const int Failed = 1;
    private const int Misused = 2;

    /// <summary>Gives the program's exit code.</summary>
    /// <param name="args">The command line.</param>
    /// <param name="install">Provides the engine with its services, resources and scenes.</param>
    public static int Run(string[] args, Action<GameEngine> install)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Keep the save, the settings and the logs in this folder",
            HelpName = "DIR",
        };
        var devKeys = new Option<bool>("--dev-keys") { Description = "Let the keys R, G and Space reach the game" };
        var command = new RootCommand("March an army through five eras.") { dataDir, devKeys };
        command.SetAction(given =>
            Play(new LaunchOptions(given.GetValue(dataDir) ?? DataFolder.Usual, given.GetValue(devKeys)), install));

        // With no replacer, an argument that starts with @ is taken as it stands and not as a file
        // of further arguments.
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Only the first error is told. The library's own exception handler is off, so what Play
        // does not catch leaves Run as an exception.
        return parsed.Errors is [var error, ..]
            ? Refuse($"{error.Message} Try --help.", Misused)
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static int Play(LaunchOptions options, Action<GameEngine> install)
    {
        try
        {
            // Comes first, so that a signal during start-up is remembered and the loop ends before
            // its first frame.
            using var quitSignals = new QuitSignals();
            // Held before the log opens inside it, and let go only after the log is closed.
            using var folder = new DataFolder(options.DataFolder);
            using var log = new FileLog(folder.Path);
            // Starts after the folder is held, so a second copy is turned away before this work
            // begins, and before the window, so that it runs while that opens.
            Preloading.Start();

            using var window = new GameWindow();
            window.Show();
            using var engine = StartEngine(folder, log);
            install(engine);

            using var host = new DesktopHost(engine, window, options.DevKeys);
            RunLoggingCrash(host, quitSignals, log);
            return engine.App.Failure is { } failure ? Refuse(failure, Failed) : 0;
        }
        catch (Exception exception) when (exception is CannotRunException or SettingsException)
        {
            return Refuse(exception.Message, Failed);
        }
    }

    /// <summary>
    /// Turns a refused file into a CannotRunException, which Play reports with exit code 1.
    /// </summary>
    private static GameEngine StartEngine(DataFolder folder, ILogSink log)
    {
        try
        {
            return new GameEngine(new EngineOptions
            {
                DataFolder = folder.Path,
                Time = TimeProvider.System,
                Seed = Random.Shared.Next(),
                LogSink = log,
                WritesInBackground = true,
                SavedWithPreferences = Path.Combine(folder.Path, "save", "playerDM"),
            });
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            throw new CannotRunException($"The preferences or the save cannot be read: {exception.Message}");
        }
    }

    private static void RunLoggingCrash(DesktopHost host, QuitSignals quitSignals, FileLog log)
    {
        try
        {
            host.Run(quitSignals);
        }
        catch (Exception exception)
        {
            // The log gets the whole exception, the player only its message. Nothing is rethrown,
            // so Play goes on to take its exit code from App.Failure.
            log.Write(new LogEntry(LogLevel.Error, "The program crashed.", exception));
            App.Fail($"Lanemarch had to stop, and its log says more: {exception.Message}");
        }
    }

    private static int Refuse(string reason, int exitCode)
    {
        Console.Error.WriteLine(reason.ReplaceLineEndings(" "));
        return exitCode;
    }
}
