namespace Lanemarch.Platform;

/// <summary>How the latest fetch of the remote values went.</summary>
public sealed record FetchInfo(
    FetchStatus Status, FetchFailure Failure = FetchFailure.None, DateTime ThrottleEnd = default);
