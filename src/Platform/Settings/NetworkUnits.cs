namespace Lanemarch.Platform;

/// <summary>The ad units of the second network. An empty one switches its format off.</summary>
public sealed record NetworkUnits
{
    public string AppOpen { get; init; } = "";
    public string Interstitial { get; init; } = "";
    public string SampleBanner { get; init; } = "";
}
