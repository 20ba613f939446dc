using Xunit.Abstractions;

namespace Lanemarch.Engine.Tests;

/// <summary>The same races where each folder on the way is opened in turn, as on macOS.</summary>
public sealed class FolderByFolderRaceTests(ITestOutputHelper output) : RaceTests(output), IDisposable
{
    private readonly FolderByFolder opening = new();

    void IDisposable.Dispose()
    {
        opening.Dispose();
        Dispose();
    }
}
