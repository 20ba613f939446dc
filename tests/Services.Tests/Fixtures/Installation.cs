namespace Lanemarch.Services.Tests;

/// <summary>A data folder and a device clock on which the application is launched more than once.</summary>
internal sealed class Installation(string start = "2026-03-02T12:00:00Z") : IDisposable
{
    public TemporaryFolder Folder { get; } = new();
    public ManualClock Clock { get; } = new(DateTimeOffset.Parse(start));

    public void MoveToZone(int minutes) =>
        Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromMinutes(minutes), null, null);

    public void Dispose() => Folder.Dispose();
}
