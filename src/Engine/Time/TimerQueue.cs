namespace Lanemarch.Engine;

/// <summary>The named timers of all behaviours, on game time.</summary>
internal sealed class TimerQueue
{
    // An entry without a callback is spent, and waits to be swept out.
    private readonly List<Entry> entries = [];

    /// <summary>Starts a timer that ends with its owner, which is a component or a scene object.</summary>
    public void Start(object owner, string name, Action callback, float delay, float? interval = null) =>
        entries.Add(new Entry(owner, name, callback, Clock.PreciseTime + delay, interval));

    /// <summary>Cancels the owner's timers of that name, or without a name all of them.</summary>
    public void Cancel(object owner, string? name)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Owner == owner && (name is null || entries[i].Name == name))
                entries[i] = default;
        }
    }

    public void RunDue()
    {
        var now = Clock.PreciseTime + GameClock.Tolerance;
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            var entry = entries[i];
            if (entry.Callback is null || entry.Due > now || entry.IsOrphan)
                continue;

            entries[i] = entry.Interval is { } interval ? entry with { Due = entry.Due + interval } : default;
            Log.Guard(entry.Callback, (entry.Owner as Component)?.Owner);
        }

        entries.RemoveAll(static entry => entry.Callback is null || entry.IsOrphan);
    }

    private readonly record struct Entry(object Owner, string Name, Action? Callback, double Due, float? Interval)
    {
        public bool IsOrphan => Owner is Component { IsDestroyed: true } or SceneObject { IsDestroyed: true };
    }
}
