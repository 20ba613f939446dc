namespace Lanemarch.Platform;

/// <summary>The analytics platform.</summary>
public interface IAnalytics
{
    /// <summary>The predefined event that marks a launch.</summary>
    const string AppOpenEvent = "app_open";

    Task<DependencyStatus> CheckDependencies();

    /// <summary>Brings up the platform's default application instance.</summary>
    void Initialise();

    void SetCollectionEnabled(bool enabled);

    void SetUserId(string id);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters);
}
