/*
 * Start stores the config, and Report writes to the file only once that is set, so one check
 * covers both entry points.
 */
namespace Lanemarch.Platform;

/// <summary>Attribution that stays on this computer, in attribution.jsonl. The token is written nowhere.</summary>
public sealed class LocalAttribution : IAttribution
{
    public const string FileName = "attribution.jsonl";

    private readonly ReportFile file = new(FileName);
    private AttributionConfig? config;

    public void Start(AttributionConfig config)
    {
        // Must come before the report, which a first start would otherwise drop.
        this.config = config;
        Report("start", new { Environment = config.Environment.ToString() });
    }

    public void Track(AdRevenue revenue) => Report("ad_revenue", revenue);

    private void Report(string name, object parameters)
    {
        if (config is null)
            return;

        file.Append(name, parameters);
        // The file gets the report at either level; Verbose only repeats it in the log.
        if (config.LogLevel == AttributionLogLevel.Verbose)
            Log.Info($"Attribution: {name} {parameters}");
    }
}
