namespace Lanemarch.Platform;

/// <summary>The ad units of the mediation account. An empty one switches its format off.</summary>
public sealed record MediationUnits
{
    public string Banner { get; init; } = "";
    public string Interstitial { get; init; } = "";
    public string Rewarded { get; init; } = "";
    public string AppOpen { get; init; } = "";
    public string MediumRectangle { get; init; } = "";
}
