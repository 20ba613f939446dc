using Assets.Scripts.Save;
using Korvane;
using Lanemarch.Content;
using Lanemarch.Platform;
using Lanemarch.Scripts;

namespace Lanemarch.Harness;

/// <summary>The whole game without a window: the real scenes on a simulated platform, played by the pointer.</summary>
public sealed partial class TestGame : IDisposable
{
    private readonly GameSetup setup;
    private readonly TemporaryFolder? ownFolder;

    private TestGame(GameSetup setup)
    {
        var folder = setup.Host.DataFolder ?? (ownFolder = new TemporaryFolder()).Path;
        var save = Path.Combine("save", "playerDM");
        this.setup = setup with { Host = setup.Host with { DataFolder = folder, SavedWithPreferences = save } };
        Boot(setup.Host.Clock);
    }

    public HeadlessHost Host { get; private set; } = null!;
    public LocalPlatform Platform { get; private set; } = null!;

    /// <summary>The player record as the running game holds it.</summary>
    public PlayerData Record => GameManager.Record;

    /// <summary>The player record as the save file holds it.</summary>
    public PlayerData Saved => SaveSystem.LoadEditorMap(File.ReadAllText(SaveSystem.FilePath));

    public GameState State => GameManager.Instance.GameState;

    /// <summary>True when the menu is on show and the lane is ready for a run.</summary>
    public bool IsAtMenu => MenuIsReady;

    /// <summary>The same for whichever engine is running, one with a window too.</summary>
    public static bool MenuIsReady =>
        Scenes.FindLoaded("Loading") is null
        && Scenes.FindLoaded(LevelLoader.LaneScene) is not null
        && GameManager.Instance is { GameState: GameState.Menu, IsResetting: false }
        && Scenes.Find<CircleMaskEffect>() is null;

    /// <summary>A game whose start scene has been created, and has not had a frame yet.</summary>
    public static TestGame Launch(GameSetup? setup = null) => new(setup ?? new GameSetup());

    /// <summary>A game at the menu, with the consent answered and every ad on the way closed.</summary>
    /// <param name="prepare">Turns a new game's record into the save to load. It may set preferences.</param>
    /// <param name="setup">Null is a phone that is online, with a data folder of its own.</param>
    public static TestGame AtMenu(Action<PlayerData>? prepare = null, GameSetup? setup = null)
    {
        var game = Launch(setup);
        return game.DisposedOnFailure(() =>
        {
            if (prepare is not null)
                game.WriteSave(prepare);
            game.ReachMenu();
        });
    }

    /// <summary>Plays on until the menu is ready, and closes the ads that come meanwhile.</summary>
    public TestGame ReachMenu() => PlayPastAds(() => IsAtMenu);

    /// <summary>Closes the window, lets some time pass, and launches to the menu on the same data folder.</summary>
    public TestGame Restart(TimeSpan after = default)
    {
        Host.Engine.SetPaused(true);
        return RestartAfterCrash(after);
    }

    /// <summary>Like <see cref="Restart"/>, but the game gets no warning of its end.</summary>
    public TestGame RestartAfterCrash(TimeSpan after = default)
    {
        Host.Dispose();
        return Relaunch(after);
    }

    /// <summary>
    /// Like <see cref="RestartAfterCrash"/>, but the game is killed: the data folder holds what the last frame left on
    /// the disk, and nothing that the engine would still write as it shuts down.
    /// </summary>
    public TestGame RestartAfterKill(TimeSpan after = default)
    {
        var folder = setup.Host.DataFolder!;
        var folders = Directory.GetDirectories(folder, "*", SearchOption.AllDirectories);
        var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(path => path, File.ReadAllBytes);
        Host.Dispose();

        foreach (var made in Directory.GetDirectories(folder, "*", SearchOption.AllDirectories).Except(folders))
        {
            if (Directory.Exists(made))
                Directory.Delete(made, recursive: true);
        }

        foreach (var made in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Except(files.Keys))
            File.Delete(made);

        foreach (var kept in folders)
            Directory.CreateDirectory(kept);

        foreach (var (path, bytes) in files)
        {
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
                File.WriteAllBytes(path, bytes);
        }

        return Relaunch(after);
    }

    public void Dispose()
    {
        using (ownFolder)
            Host.Dispose();
    }

    private TestGame Relaunch(TimeSpan after)
    {
        Host.DeviceClock.Advance(after);
        Boot(Host.DeviceClock);
        return ReachMenu();
    }

    private void Boot(ManualClock? clock)
    {
        Host = new HeadlessHost(setup.Host with { Clock = clock });
        DisposedOnFailure(() =>
        {
            Platform = LocalPlatform.Install(Host.Engine, setup.Platform);
            GameContent.Install(Host.Engine);
            setup.BeforeLaunch?.Invoke(Platform);
            Host.Engine.Launch();
        });
    }

    // A process runs one engine at a time, so one that is left behind would fail every later launch.
    private TestGame DisposedOnFailure(Action step)
    {
        try
        {
            step();
            return this;
        }
        catch
        {
            Host.Engine.Dispose();
            ownFolder?.Dispose();
            throw;
        }
    }

    private void WriteSave(Action<PlayerData> prepare)
    {
        // A new record is dated by the trusted clock.
        PlayUntil(() => MyTime.instance.isDoneStart);
        var record = PlayerData.NewGame();
        prepare(record);
        SaveSystem.SavePlayer(record);
    }
}
