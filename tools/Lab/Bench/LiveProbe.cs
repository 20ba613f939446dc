/*
 * Drives the game from within as a routine while OnFrame logs the length of each frame. Begin
 * marks where in that log a named stretch starts, and SumUp cuts the log at those marks once the
 * run is over. Play goes through the launch, the menu, the card page in the typical scenario only,
 * and the run. Minimise then pauses the engine, measures the idle processor time and quits, so
 * LiveFigures is complete only at the very end.
 */
using System.Diagnostics;
using Lanemarch.Harness;
using Lanemarch.Scripts;

namespace Lanemarch.Lab;

/// <summary>Plays the real program in its window by the pointer, times its frames, minimises it and quits.</summary>
/// <param name="scenario">What to play.</param>
/// <param name="launchedAt">The timestamp at which this process was started.</param>
/// <param name="figures">Where the results go.</param>
internal sealed class LiveProbe(Scenario scenario, long launchedAt, LiveFigures figures) : Behaviour
{
    public const string Run = "run";

    private const float LongestRun = 15;
    private const double SecondsToSettle = 1;
    private const double SecondsMinimised = 3;

    /// <summary>
    /// Room is made beforehand so that the list need not grow, and allocate, during the measured
    /// run; 10,000 frames last over two minutes at 60 fps.
    /// </summary>
    private readonly List<double> frames = new(capacity: 10_000);
    private readonly List<Stretch> stretches = [];
    private double lastFrameAt;

    private double Now => Stopwatch.GetElapsedTime(launchedAt).TotalSeconds;

    protected override void OnCreated()
    {
        // The first frame is timed from here, so the time before the window does not count as one
        // huge frame.
        figures.WindowSeconds = lastFrameAt = Now;
        StartRoutine(Play());
    }

    protected override void OnFrame()
    {
        var now = Now;
        frames.Add(1000 * (now - lastFrameAt));
        lastFrameAt = now;
    }

    /// <summary>
    /// Posts a press and a release at the button's centre. The button must be live under that name,
    /// or First throws.
    /// </summary>
    private static void Tap(string name)
    {
        var button = Scenes.FindAll<Button>().First(found => found.Owner.Name == name).Owner;
        Input.Post(new TouchEvent(TouchPhase.Pressed, HeadlessHost.CenterOf(button)));
        Input.Post(new TouchEvent(TouchPhase.Released, HeadlessHost.CenterOf(button)));
    }

    private IEnumerator<Wait> Play()
    {
        Begin("launch");
        yield return Wait.Until(() => TestGame.MenuIsReady);
        figures.MenuSeconds = Now;

        Begin("menu");
        scenario.Muster();
        yield return Wait.Seconds(1);
        if (scenario == Scenario.Typical)
            yield return Wait.For(StartRoutine(DrawCards()));

        yield return Wait.For(StartRoutine(PlayRun()));
        // Bytes shifted by 20 bits are megabytes of 1,048,576. The peak is read before the pause,
        // so it covers the launch and the run.
        figures.ResidentMegabytes = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        Minimise();
    }

    private IEnumerator<Wait> DrawCards()
    {
        Begin("card page");
        Tap("CardBtn");
        yield return Wait.Seconds(0.6f);

        // The counter is compared after the draw, because a tap that did nothing would otherwise
        // pass as a fast and smooth stretch.
        var drawnBefore = GameManager.Record.timeOpenCard;
        Begin("ten-card draw");
        Tap("Summonx10Btn");
        yield return Wait.Seconds(4);
        if (GameManager.Record.timeOpenCard == drawnBefore)
            App.Fail("The ten cards were not drawn.");

        Begin("back home");
        Tap("CloseSummonx10Btn");
        yield return Wait.Seconds(0.4f);
        Tap("HomeBtn");
        yield return Wait.Seconds(0.6f);
    }

    private IEnumerator<Wait> PlayRun()
    {
        Begin("Play");
        Tap("PlayBtn");
        yield return Wait.Seconds(0.2f);
        if (!GameManager.IsPlaying)
            App.Fail("The run did not start.");

        scenario.SetFireRate();
        // All three marks are set after the start has been checked, so the figures of the run
        // leave out the "Play" stretch. The limit counts from here too: with 4 and 0.2 seconds
        // spent on the next two stretches, about 10.8 are left for the rest.
        var (before, first, end) = (Garbage.SoFar, frames.Count, Clock.Time + LongestRun);
        Begin("first shots");
        yield return Wait.Seconds(4);

        // What a stack of coins does.
        Begin("save");
        GameManager.Instance.UpdateGoldAnim(10);
        yield return Wait.Seconds(0.2f);

        Begin("rest of the run");
        yield return Wait.Until(() => Clock.Time >= end || !GameManager.IsPlaying);

        // Read before SumUp, whose own allocations would otherwise be charged to the run.
        var garbage = Garbage.SoFar - before;
        (figures.BytesPerFrame, figures.FullCollections) =
            (garbage.Bytes / (frames.Count - first), garbage.FullCollections);
        SumUp();
        // Spans "first shots", "save" and the rest together, so these frames are counted twice in
        // the figures: once by stretch and once as a whole.
        figures.Stretches[Run] = Timings.Of(frames[first..]);
    }

    private void Begin(string name) => stretches.Add(new Stretch(name, frames.Count));

    /// <summary>It comes last, so that its own work falls into no frame that counts.</summary>
    private void SumUp()
    {
        // A stretch ends where the next begins, and the last at the end of the log: starts at 0,
        // 120 and 180 in 600 frames give ends at 120, 180 and 600.
        var ends = stretches.Skip(1).Select(next => next.FirstFrame).Append(frames.Count);
        foreach (var ((name, first), end) in stretches.Zip(ends))
            figures.Stretches[name] = Timings.Of(frames[first..end]);
    }

    /// <summary>Pauses as the host does when the window is minimised, which takes no window manager.</summary>
    private void Minimise()
    {
        var settledAt = Now + SecondsToSettle;
        (double Time, TimeSpan Used)? start = null;
        App.Idling += () =>
        {
            if (Now < settledAt)
                return;

            // Only the first call after settling sets the start; later ones keep it.
            var (time, used) = start ??= (Now, Environment.CpuUsage.TotalTime);
            if (Now - time < SecondsMinimised)
                return;

            // Processor time over elapsed time, as a share of one core: 0.06 s used in 3 s is 2 %.
            figures.MinimisedPercent = 100 * (Environment.CpuUsage.TotalTime - used).TotalSeconds / (Now - time);
            App.Quit();
        };
        GameEngine.Current.SetPaused(true);
    }

    private readonly record struct Stretch(string Name, int FirstFrame);
}
