namespace Lanemarch.Platform;

/// <summary>The publisher's web addresses.</summary>
public sealed record LinkSettings
{
    public string PrivacyPolicy { get; init; } = "";
    public string TermsOfService { get; init; } = "";
    public string VideoChannel { get; init; } = "";
    public string ShortVideos { get; init; } = "";

    /// <summary>The id under which the store lists the game, for the rating link.</summary>
    public string PackageId { get; init; } = "";
}
