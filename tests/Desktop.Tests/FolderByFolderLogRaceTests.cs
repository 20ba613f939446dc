using Xunit.Abstractions;

namespace Lanemarch.Desktop.Tests;

/// <summary>The same races where each folder on the way is opened in turn, as on macOS.</summary>
public sealed class FolderByFolderLogRaceTests(ITestOutputHelper output) : LogRaceTests(output), IDisposable
{
    private readonly FolderByFolder opening = new();

    void IDisposable.Dispose()
    {
        opening.Dispose();
        Dispose();
    }
}
