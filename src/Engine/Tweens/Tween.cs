namespace Lanemarch.Engine;

/// <summary>
/// A change spread over time. It runs from the moment it is made, and reads its start value when it first moves.
/// Unless told otherwise it eases out quadratically, on game time.
/// </summary>
public abstract class Tween
{
    private Ease ease = Ease.OutQuad;
    private float delay;
    private int loops = 1;
    private bool yoyo;
    private bool unscaled;
    private bool hasBegun;
    private bool hasFinished;
    private double elapsed;
    private Action? started;
    private Action? completed;

    private protected Tween(object? target, float duration) => (Target, Duration) = (target, duration);

    public bool IsOver { get; private set; }
    public bool IsPaused { get; set; }

    /// <summary>What the tween is completed and killed by, and ends with.</summary>
    internal object? Target { get; }

    internal float Duration { get; private protected set; }
    internal float Length => delay + Duration * loops;
    internal bool IsEndless => loops == int.MaxValue;

    private bool IsOrphan => Target is SceneObject { IsDestroyed: true } or Component { IsDestroyed: true };

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Lets the tween go on whatever the time scale.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Plays several times. A yoyo plays every other time backward.</summary>
    public Tween Looping(int times, bool yoyo = false)
    {
        (loops, this.yoyo) = (times, yoyo);
        return this;
    }

    public Tween Forever(bool yoyo = false) => Looping(int.MaxValue, yoyo);

    /// <summary>Calls back when the tween first moves, after its delay.</summary>
    public Tween WhenStarted(Action callback)
    {
        started += callback;
        return this;
    }

    /// <summary>Calls back when the tween completes. A killed tween never does.</summary>
    public Tween Then(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Jumps to the end. An endless loop has none, and goes on.</summary>
    public void Complete(bool withCallbacks = true)
    {
        if (!IsEndless)
            Seek(Length, withCallbacks);
    }

    /// <summary>Ends the tween where it stands.</summary>
    public void Kill()
    {
        IsOver = true;
        Tweens.Remove(this);
    }

    /// <summary>Plays again from the start value that it read the first time, also after it has ended.</summary>
    public void Restart()
    {
        (elapsed, IsOver, IsPaused) = (0, false, false);
        Tweens.Add(this);
        if (hasBegun)
            Apply(0, withCallbacks: false);
    }

    internal void Advance(GameClock clock)
    {
        var delta = unscaled ? clock.UnscaledDelta : clock.Delta;
        Seek(IsPaused ? elapsed : elapsed + delta, withCallbacks: true, moves: !IsPaused && delta > 0);
    }

    internal void Seek(double time, bool withCallbacks, bool moves = true)
    {
        if (IsOrphan)
            Kill();

        elapsed = time;
        if (IsOver || !moves || time + GameClock.Tolerance < delay)
            return;

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
            Call(started, withCallbacks);
        }

        if (IsOver)
            return;

        var finished = hasFinished = IsAtEnd(time);
        if (finished)
            Kill();

        Apply(ease.At(ShareOfLoop(time, finished)), withCallbacks);
        Call(completed, withCallbacks && finished);
    }

    /// <summary>Takes a step of a sequence back to an earlier time, from which it can finish again.</summary>
    internal void Rewind(double time)
    {
        if (!hasBegun || IsOrphan || IsAtEnd(time) || (IsOver && !hasFinished))
            return;

        (IsOver, hasFinished) = (false, false);
        Apply(ease.At(ShareOfLoop(time, finished: false)), withCallbacks: false);
    }

    /// <summary>Reads the start value.</summary>
    private protected virtual void Begin()
    {
    }

    private protected abstract void Apply(float share, bool withCallbacks);

    private bool IsAtEnd(double time) => !IsEndless && time + GameClock.Tolerance >= Length;

    private float ShareOfLoop(double time, bool finished)
    {
        var turns = finished || Duration <= 0 ? loops : Math.Max(0, time - delay) / Duration;
        var loop = Math.Min(Math.Floor(turns), loops - 1);
        var share = (float)(turns - loop);
        return yoyo && loop % 2 == 1 ? 1 - share : share;
    }

    private void Call(Action? callback, bool wanted)
    {
        if (wanted)
            Log.Guard(callback, Target as SceneObject ?? (Target as Component)?.Owner);
    }
}
