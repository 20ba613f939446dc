namespace Lanemarch.Platform;

/// <summary>The store's leave to launch one review.</summary>
public sealed record ReviewInfo(string Token);
