namespace Lanemarch.Platform;

/// <summary>Why a fetch failed.</summary>
public enum FetchFailure
{
    None,
    Throttled,
    Error,
}
