namespace Lanemarch.Platform;

/// <summary>How much the attribution service says in the log.</summary>
public enum AttributionLogLevel
{
    Info,
    Verbose,
}
