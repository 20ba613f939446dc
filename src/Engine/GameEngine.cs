namespace Lanemarch.Engine;

/// <summary>
/// The running engine. A host creates it, registers scenes, resources and services, calls <see cref="Launch"/>,
/// and then <see cref="RunFrame"/> for as long as the program lives.
/// </summary>
public sealed partial class GameEngine : IDisposable
{
    private static GameEngine? current;
    private int lastInstanceId;

    public GameEngine(EngineOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("An engine is already running in this process.");

        // What the engine compares paths with, such as the journal's names, must not depend on the working folder.
        options = options with { DataFolder = Path.GetFullPath(options.DataFolder) };
        options.FileLayer.AnchorAt(options.DataFolder);
        Log = new EngineLog(options.LogSink);
        Files = new FileWriter(this, options);
        Files.FinishInterrupted();
        Prefs = new PreferenceStore(Path.Combine(options.DataFolder, "prefs.json"), Log, Files);
        App = new Application(options);
        Clock = new GameClock(options.Time);
        Dice = options.Chance is { } chance ? new RandomStream(chance) : new RandomStream(options.Seed);
        Looks = new RandomStream(~options.Seed);
        Screen = options.Screen;
        current = this;
    }

    public static GameEngine Current => current ?? throw new InvalidOperationException("No engine is running.");

    public Application App { get; }
    public BakedAnimations BakedAnimations { get; } = new();
    public GameClock Clock { get; }
    public FileWriter Files { get; }
    public InputState Input { get; } = new();
    public EngineLog Log { get; }
    public PhysicsWorld Physics { get; } = new();
    public PointerRouter Pointer { get; } = new();
    public PreferenceStore Prefs { get; }
    public ResourceLibrary Resources { get; } = new();
    public SceneDirector Scenes { get; } = new();
    public GameScreen Screen { get; }
    public ServiceRegistry Services { get; } = new();
    public StageSet Stage { get; } = new();
    public TweenRunner Tweens { get; } = new();

    /// <summary>The random stream that decides the game.</summary>
    public RandomStream Dice { get; }

    /// <summary>The random stream for appearances, so that a change of looks never changes a run.</summary>
    public RandomStream Looks { get; }

    internal BehaviourSchedule Behaviours { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TimerQueue Timers { get; } = new();
    internal DestructionQueue Destruction { get; } = new();
    internal Roster<ClipPlayer> ClipPlayers { get; } = new();

    /// <summary>True while the first scene's objects are being created.</summary>
    internal bool IsLaunching { get; private set; }

    /// <summary>Loads the first scene of the build.</summary>
    public void Launch()
    {
        IsLaunching = true;
        Scenes.LoadFirst();
        IsLaunching = false;
    }

    /// <summary>Destroys every object, so that static references to them read as absent.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        try
        {
            Scenes.DestroyAll();
            Services.Dispose();
            Physics.Dispose();
            Prefs.Retry.Close();
            Files.Finish();
        }
        finally
        {
            current = null;
        }
    }

    internal int NextInstanceId() => ++lastInstanceId;
}
