namespace Lanemarch.Engine;

/// <summary>Tweens and pauses played one after another. Its own ease, linear at first, bends their time.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Step)> steps = [];
    private float lastTime;

    internal Sequence(object? target)
        : base(target, duration: 0) => Eased(Ease.Linear);

    /// <summary>Appends a tween that was just made. From now on it moves only as part of the sequence.</summary>
    public Sequence Add(Tween step)
    {
        Tweens.Remove(step);
        steps.Add((Duration, step));
        return Pause(step.Length);
    }

    public Sequence Pause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    private protected override void Apply(float share, bool withCallbacks)
    {
        var time = share * Duration;

        // A loop, a yoyo or an overshooting ease takes the time back over steps that are done, last one first.
        for (var i = steps.Count - 1; i >= 0 && time < lastTime; i--)
            steps[i].Step.Rewind(time - steps[i].Start);

        lastTime = time;
        foreach (var (start, step) in steps)
        {
            if (time + GameClock.Tolerance < start)
                break;

            step.Seek(time - start, withCallbacks);
        }
    }
}
