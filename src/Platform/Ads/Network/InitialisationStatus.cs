namespace Lanemarch.Platform;

/// <summary>The ad sources that were ready when the second network finished starting.</summary>
public sealed record InitialisationStatus(IReadOnlyList<string> ReadySources);
