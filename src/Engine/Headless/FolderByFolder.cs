namespace Lanemarch.Engine;

/// <summary>
/// Has the computer's disk open each folder below a data folder in turn, as it does on macOS or an older kernel, until
/// it is disposed: for a test to try that way on any machine.
/// </summary>
public sealed class FolderByFolder : IDisposable
{
    private readonly bool had = DiskLayer.HasOpenAt2;

    public FolderByFolder() => DiskLayer.HasOpenAt2 = false;

    public void Dispose() => DiskLayer.HasOpenAt2 = had;
}
