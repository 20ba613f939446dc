using Lanemarch.Platform;

namespace Lanemarch.Harness;

/// <summary>The world in which a <see cref="TestGame"/> is launched, and launched again.</summary>
public sealed record GameSetup
{
    public HeadlessOptions Host { get; init; } = new();
    public PlatformOptions Platform { get; init; } = PlatformOptions.Headless;

    /// <summary>Runs just before each launch, when the engine, its preferences and the platform exist.</summary>
    public Action<LocalPlatform>? BeforeLaunch { get; init; }
}
