namespace Lanemarch.Engine;

/// <summary>The program as a whole: its folders, its state, and what it asks of its host.</summary>
public sealed class Application
{
    internal Application(EngineOptions options) =>
        (DataFolder, ProgramFolder, Version) = (options.DataFolder, options.ProgramFolder, options.Version);

    /// <summary>Raised after the behaviours have heard of a pause (true) or a resume (false).</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Raised now and then during a pause.</summary>
    public event Action? Idling;

    public string DataFolder { get; }
    public string ProgramFolder { get; }
    public string StreamingAssetsFolder => Path.Combine(ProgramFolder, "StreamingAssets");
    public string Version { get; }

    public bool IsPaused { get; internal set; }
    public bool HasFocus { get; internal set; } = true;
    public int TargetFrameRate { get; set; } = 60;
    public bool KeepsScreenAwake { get; set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Why the program cannot go on, in one plain line for the player, if that is why it quits.</summary>
    public string? Failure { get; private set; }

    public void Quit() => QuitRequested = true;

    /// <summary>Quits because of something that the player must be told.</summary>
    public void Fail(string message)
    {
        Log.Error(message);
        Failure ??= message;
        Quit();
    }

    internal void AnnouncePause() => Log.Guard(() => PauseChanged?.Invoke(IsPaused));

    internal void AnnounceIdle() => Log.Guard(Idling);
}
