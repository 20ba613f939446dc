namespace Lanemarch.Engine;

/// <summary>An event without arguments, which a scene can wire and code can listen to.</summary>
public sealed class Signal
{
    private Action? wired;
    private Action? added;

    public Signal()
    {
    }

    /// <summary>A signal with one wired listener.</summary>
    public Signal(Action listener) => wired = listener;

    /// <summary>
    /// Adds a listener that is part of the object's design. Copies keep it, and a method of a component that was
    /// copied along is called on that component's copy.
    /// </summary>
    public void Wire(Action listener) => wired += listener;

    /// <summary>Adds a listener at run time. It is called after the wired ones, and copies leave it behind.</summary>
    public void Add(Action listener) => added += listener;

    public void Remove(Action listener) => added -= listener;

    public void Raise()
    {
        var addedBefore = added;
        wired?.Invoke();
        addedBefore?.Invoke();
    }

    internal Signal CopyWiring(Dictionary<object, object> copies)
    {
        var copy = new Signal();
        foreach (var listener in Delegate.EnumerateInvocationList(wired))
        {
            var moved = listener.Target is { } target ? copies.GetValueOrDefault(target) : null;
            copy.Wire(moved is null ? listener : listener.Method.CreateDelegate<Action>(moved));
        }

        return copy;
    }
}
