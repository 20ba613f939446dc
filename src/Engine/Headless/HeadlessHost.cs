namespace Lanemarch.Engine;

/// <summary>
/// Runs the engine without a window, on a manual clock and as fast as the machine can. An exception in a callback,
/// which the program would log, is thrown from the frame in which it happened.
/// </summary>
public sealed partial class HeadlessHost : IDisposable
{
    private readonly TemporaryFolder? ownFolder;
    private readonly int frameRate;

    public HeadlessHost(HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        frameRate = options.FrameRate;
        DeviceClock = options.Clock ?? new ManualClock(new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero));

        var engineOptions = new EngineOptions
        {
            DataFolder = options.DataFolder ?? (ownFolder = new TemporaryFolder()).Path,
            Time = DeviceClock,
            Seed = options.Seed,
            Chance = options.Chance,
            LogSink = Logged,
            Screen = options.Screen,
            WritesInBackground = options.WritesInBackground,
            FileReplaced = options.FileReplaced,
            SavedWithPreferences = options.SavedWithPreferences,
            FileLayer = options.FileLayer ?? FileLayer.Disk,
        };
        Engine = new GameEngine(engineOptions with { Version = options.Version ?? engineOptions.Version });
    }

    public GameEngine Engine { get; }
    public ManualClock DeviceClock { get; }
    public MemoryLog Logged { get; } = new();

    /// <summary>Called in every frame at the moment of drawing.</summary>
    public Action? Draw { get; set; }

    /// <summary>Brings an object to life in the active scene.</summary>
    public SceneObject Spawn(SceneObject root)
    {
        Scenes.Active.Add(root);
        Logged.ThrowIfCallbackFailed();
        return root;
    }

    /// <summary>Brings a component to life on an object of its own.</summary>
    public T Spawn<T>(T component)
        where T : Component
    {
        Spawn(new SceneObject(typeof(T).Name).With(component));
        return component;
    }

    public HeadlessHost Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Step(TimeSpan.FromSeconds(1.0 / frameRate));

        return this;
    }

    /// <summary>Runs one frame that lasts as long as the span, such as the real time since the last.</summary>
    public HeadlessHost Step(TimeSpan span)
    {
        DeviceClock.Advance(span);
        Engine.RunFrame(Draw);
        Logged.ThrowIfCallbackFailed();
        return this;
    }

    public HeadlessHost Play(float seconds) => Step((int)MathF.Round(seconds * frameRate));

    /// <exception cref="TimeoutException">The condition did not come true within that many seconds of play.</exception>
    public HeadlessHost PlayUntil(Func<bool> condition, float limit = 30)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > limit * frameRate)
                throw new TimeoutException($"What was awaited did not happen within {limit} s.");
            Step();
        }

        return this;
    }

    /// <summary>Pauses the application, lets time pass, and resumes it.</summary>
    public HeadlessHost Minimise(TimeSpan span)
    {
        Engine.SetPaused(true);
        DeviceClock.Advance(span);
        Engine.SetPaused(false);
        Logged.ThrowIfCallbackFailed();
        return this;
    }

    /// <summary>Shuts down as a crash would, without the pause that closing the window delivers.</summary>
    public void Dispose()
    {
        Engine.Dispose();
        ownFolder?.Dispose();
        Logged.ThrowIfCallbackFailed();
    }
}
