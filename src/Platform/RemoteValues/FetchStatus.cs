namespace Lanemarch.Platform;

/// <summary>The outcome of a fetch.</summary>
public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}
