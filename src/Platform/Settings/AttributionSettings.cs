namespace Lanemarch.Platform;

/// <summary>The attribution account.</summary>
public sealed record AttributionSettings
{
    public string AppToken { get; init; } = "";
    public string SocialAppId { get; init; } = "";

    /// <summary>Leaves the token out, which must appear in no log.</summary>
    public override string ToString() => nameof(AttributionSettings);
}
