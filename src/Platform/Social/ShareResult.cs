namespace Lanemarch.Platform;

/// <summary>What came of sharing a link.</summary>
public sealed record ShareResult(bool IsCancelled = false, string? Error = null, string? PostId = null);
