namespace Lanemarch.Engine;

/// <summary>The world that a headless engine finds itself in.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The source of the game's chance, for a tool that follows it; null for one of the seed.</summary>
    public Random? Chance { get; init; }
    public int FrameRate { get; init; } = 60;
    public GameScreen Screen { get; init; } = GameScreen.Phone;

    /// <summary>Null gives a temporary folder that goes with the host. Name one to restart on the same files.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Null gives a clock that starts at noon on Monday, 2 March 2026.</summary>
    public ManualClock? Clock { get; init; }

    public string? Version { get; init; }

    /// <summary>Whether the saves made during a run go to the disk on another thread, as in the program.</summary>
    public bool WritesInBackground { get; init; }

    /// <summary>Told the path of each file that the engine has just replaced, on the thread that replaced it.</summary>
    public Action<string>? FileReplaced { get; init; }

    /// <summary>The file saved together with the preferences, as <see cref="EngineOptions"/> has it.</summary>
    public string? SavedWithPreferences { get; init; }

    /// <summary>Null for the computer's own file system.</summary>
    public FileLayer? FileLayer { get; init; }
}
