namespace Lanemarch.Engine;

/// <summary>Tweens and pauses played one after another. Its own ease, linear at first, bends their time.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Step)> steps = [];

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
        foreach (var (start, step) in steps)
        {
            if (time + GameClock.Tolerance < start)
                break;

            step.Seek(time - start, withCallbacks);
        }
    }
}
