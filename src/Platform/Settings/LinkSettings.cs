namespace Lanemarch.Platform;

/// <summary>The publisher's web addresses.</summary>
public sealed record LinkSettings
{
    public string PrivacyPolicy { get; init; } = "";
    public string TermsOfService { get; init; } = "";
}
