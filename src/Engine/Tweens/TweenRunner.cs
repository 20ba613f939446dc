namespace Lanemarch.Engine;

/// <summary>All running tweens. Those of an object's placement and rectangle have the scene object as target.</summary>
public sealed class TweenRunner
{
    private readonly Roster<Tween> running = new();

    public int Count => running.Count;

    /// <summary>The target of each running tween, or null for one that has none.</summary>
    public IEnumerable<object?> Targets => running.ToList().Select(tween => tween.Target);

    /// <summary>An empty sequence. With a target it is completed and killed like that target's other tweens.</summary>
    public Sequence Sequence(object? target = null) => Add(new Sequence(target));

    /// <summary>Calls back after some seconds of unscaled time.</summary>
    public Tween Delay(float seconds, Action callback) => Sequence().Pause(seconds).Unscaled().Then(callback);

    /// <summary>Makes the target's tweens jump to their ends. Endless loops go on.</summary>
    public void Complete(object target, bool withCallbacks = true)
    {
        foreach (var tween in running)
        {
            if (tween.Target == target)
                tween.Complete(withCallbacks);
        }
    }

    public void Kill(object target)
    {
        foreach (var tween in running)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    internal T Add<T>(T tween)
        where T : Tween
    {
        running.Add(tween);
        return tween;
    }

    internal Tween Start<TTarget, TValue>(
        TTarget target,
        TValue goal,
        float duration,
        Func<TTarget, TValue> read,
        ValueTween<TTarget, TValue>.Writer write)
        where TTarget : class
        where TValue : struct => Add(new ValueTween<TTarget, TValue>(target, goal, duration, read, write));

    internal void Remove(Tween tween) => running.Remove(tween);

    internal void Advance()
    {
        var clock = Clock;
        foreach (var tween in running)
            tween.Advance(clock);
    }
}
