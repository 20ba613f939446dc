namespace Lanemarch.Platform;

/// <summary>How attribution is started. It is no record, so that its text form cannot give the token away.</summary>
public sealed class AttributionConfig(string appToken, AttributionEnvironment environment, bool allowsLogSuppression)
{
    public string AppToken => appToken;
    public AttributionEnvironment Environment => environment;
    public bool AllowsLogSuppression => allowsLogSuppression;
    public AttributionLogLevel LogLevel { get; init; }
    public bool SendsInBackground { get; init; }
    public bool IncludesCostData { get; init; }
    public string SocialAppId { get; init; } = "";
}
