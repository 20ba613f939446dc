namespace Lanemarch.Engine;

/// <summary>Game time, unscaled time, and the device's own clock.</summary>
public sealed class GameClock
{
    public const float PhysicsStep = 0.02f;

    private const double LongestFrame = 0.1;

    /// <summary>Forgives the rounding in a sum of frame times, so that a wait of 1 s is over after 60 frames.</summary>
    internal const double Tolerance = 0.0001;

    private readonly TimeProvider device;
    private readonly long startedAt;
    private readonly PriorityQueue<Action, (double Due, long Order)> wallClockWaits = new();
    private long waitsBegun;
    private double lastFrameAt;
    private double owedToPhysics;

    internal GameClock(TimeProvider device) => (this.device, startedAt) = (device, device.GetTimestamp());

    /// <summary>How fast game time passes. At 0 it stands still.</summary>
    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    /// <summary>The game time that this frame covers, in seconds.</summary>
    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    /// <summary>Like <see cref="UnscaledDelta"/>, but it goes on while the scenes are held.</summary>
    public float OverlayDelta { get; private set; }

    /// <summary>Game time since the start, in seconds.</summary>
    public float Time => (float)PreciseTime;

    /// <summary>Seconds since the start, with long frames and pauses counted in full.</summary>
    public double RealTime => device.GetElapsedTime(startedAt).TotalSeconds;

    public DateTime UtcNow => device.GetUtcNow().UtcDateTime;
    public DateTime LocalNow => device.GetLocalNow().DateTime;
    public TimeZoneInfo TimeZone => device.LocalTimeZone;

    internal double PreciseTime { get; private set; }
    internal long PhysicsSteps { get; private set; }

    /// <summary>True while a physics step moves things, as opposed to reporting contacts.</summary>
    internal bool IsSimulating { get; set; }

    /// <summary>How far this frame is on the way from the latest physics step to the next, from 0 to 1.</summary>
    internal float StepFraction => (float)(owedToPhysics / PhysicsStep);

    /// <summary>Calls back in the first frame after a span of wall-clock time. This cannot be cancelled.</summary>
    public void After(TimeSpan wait, Action callback) =>
        wallClockWaits.Enqueue(callback, (RealTime + wait.TotalSeconds, waitsBegun++));

    internal void BeginFrame(bool standStill)
    {
        var now = RealTime;
        OverlayDelta = (float)Math.Min(now - lastFrameAt, LongestFrame);
        UnscaledDelta = standStill ? 0 : OverlayDelta;
        Delta = UnscaledDelta * Scale;
        PreciseTime += Delta;
        owedToPhysics += Delta;
        lastFrameAt = now;
        Frame++;
    }

    internal bool TakePhysicsStep()
    {
        if (owedToPhysics < PhysicsStep)
            return false;

        owedToPhysics -= PhysicsStep;
        PhysicsSteps++;
        return true;
    }

    internal void FinishDueWaits()
    {
        var begunBefore = waitsBegun;
        while (wallClockWaits.TryPeek(out _, out var wait)
            && wait.Due <= lastFrameAt + Tolerance
            && wait.Order < begunBefore)
        {
            Log.Guard(wallClockWaits.Dequeue());
        }
    }
}
