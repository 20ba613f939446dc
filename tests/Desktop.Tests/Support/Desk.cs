namespace Lanemarch.Desktop.Tests;

/// <summary>A display and a data folder of a test's own, with the programs that it starts there.</summary>
internal sealed class Desk(bool hasDisplay = true) : IDisposable
{
    private readonly VirtualDisplay? display = hasDisplay ? new VirtualDisplay() : null;
    private readonly Stack<RunningProgram> programs = new();

    public TemporaryFolder Data { get; } = new();

    /// <summary>The id of the game's window.</summary>
    public string Window => field ??= Xdotool("search --sync --onlyvisible --name ^Lanemarch$")[0];

    public RunningProgram Start(string file, string[] arguments, params (string, string)[] variables)
    {
        programs.Push(new RunningProgram(display, file, arguments, variables));
        return programs.Peek();
    }

    public RunningProgram StartGame(string[] arguments, params (string, string)[] variables) =>
        Start("dotnet", [typeof(Launcher).Assembly.Location, .. arguments], variables);

    /// <summary>Starts the <see cref="Trial"/> without a sound device, and waits for its first frame.</summary>
    public RunningProgram StartTrial(params string[] arguments)
    {
        string[] command = [typeof(Trial).Assembly.Location, "--data-dir", Data.Path, .. arguments];
        var trial = Start("dotnet", command, ("SDL_AUDIO_DRIVER", "none"));
        Assert.Equal(["running", "ready"], [trial.NextLine(), trial.NextLine()]);
        return trial;
    }

    public void StartWindowManager() => Start("openbox", ["--startup", "echo managing"]).NextLine();

    public string[] Xdotool(string command)
    {
        var (exitCode, output, errors) = Start("xdotool", command.Split(' ')).Finish();
        Assert.True(exitCode == 0, $"xdotool {command}: {string.Join(' ', errors)}");
        return output;
    }

    public void Dispose()
    {
        while (programs.TryPop(out var program))
            program.Dispose();
        display?.Dispose();
        Data.Dispose();
    }
}
