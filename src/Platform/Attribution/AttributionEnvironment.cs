namespace Lanemarch.Platform;

/// <summary>Whether attribution reports count, or are only a trial.</summary>
public enum AttributionEnvironment
{
    Sandbox,
    Production,
}
