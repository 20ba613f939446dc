namespace Korvane;

/// <summary>An event that carries one whole number.</summary>
public sealed class MyIntEvent
{
    private Action<int>? listeners;

    public void Add(Action<int> listener) => listeners += listener;

    public void Remove(Action<int> listener) => listeners -= listener;

    public void Raise(int value) => listeners?.Invoke(value);
}
