/*
 * Writes each event as a line through `ReportFile`, with the user id last set. The id and the
 * collection switch affect later events only, and what is logged while collection is off is
 * dropped, not queued.
 */
namespace Lanemarch.Platform;

/// <summary>Analytics that stay on this computer, in analytics.jsonl.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private readonly ReportFile file = new(FileName);
    private bool collects = true;
    private string? userId;

    /// <summary>What the dependency check answers. A file needs nothing, so only a test changes it.</summary>
    public DependencyStatus Dependencies { get; set; } = DependencyStatus.Available;

    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(Dependencies);

    public void Initialise() => Log.Info($"Analytics stay on this computer, in {FileName}.");

    public void SetCollectionEnabled(bool enabled) => collects = enabled;

    public void SetUserId(string id) => userId = id;

    /// <summary>
    /// A property is logged as an event of its own, so it too is lost while collection is off.
    /// </summary>
    public void SetUserProperty(string name, string value) =>
        LogEvent("user_property", new AnalyticsParameter(name, value));

    public void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (!collects)
            return;

        OrderedDictionary<string, object> values = [];
        // Assigning by name lets a repeated parameter overwrite the earlier value, where `Add`
        // would throw. The order of first appearance is kept in the file.
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Value;
        file.Append(name, values, userId);
    }
}
