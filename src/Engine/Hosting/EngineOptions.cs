namespace Lanemarch.Engine;

/// <summary>Everything that comes from outside, handed to the engine when it starts.</summary>
public sealed record EngineOptions
{
    /// <summary>Where the player's files are kept. It must exist.</summary>
    public required string DataFolder { get; init; }

    public required TimeProvider Time { get; init; }
    public required int Seed { get; init; }

    /// <summary>The source of the chance that decides the game, for a tool that follows it; null for one of the seed.</summary>
    public Random? Chance { get; init; }
    public required ILogSink LogSink { get; init; }

    /// <summary>Where the files that ship with the program lie.</summary>
    public string ProgramFolder { get; init; } = AppContext.BaseDirectory;

    /// <summary>Whether <see cref="FileWriter.ReplaceSoon"/> uses another thread, or writes at once.</summary>
    public bool WritesInBackground { get; init; }

    /// <summary>
    /// Told the path of each file that the engine has just replaced, on the thread that replaced it, for tools that
    /// stop the program between two writes.
    /// </summary>
    public Action<string>? FileReplaced { get; init; }

    /// <summary>
    /// The file that the game saves together with the preferences, in the data folder or relative to it: the only
    /// other file that a journal of files replaced together may name. Null lets a journal name any one other file.
    /// </summary>
    public string? SavedWithPreferences { get; init; }

    /// <summary>The calls by which the data folder is read and written.</summary>
    public FileLayer FileLayer { get; init; } = FileLayer.Disk;

    public GameScreen Screen { get; init; } = GameScreen.Phone;
    public string Version { get; init; } = typeof(EngineOptions).Assembly.GetName().Version!.ToString(2);
}
