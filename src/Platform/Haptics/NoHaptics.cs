namespace Lanemarch.Platform;

/// <summary>A desktop has nothing to shake. This says so once, and counts what it was asked for.</summary>
public sealed class NoHaptics : IHaptics
{
    public int Pops { get; private set; }

    public void Initialise() => Log.Info("This device cannot vibrate.");

    public void Pop() => Pops++;
}
