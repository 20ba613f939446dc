namespace Lanemarch.Platform;

/// <summary>What the consent service is told about the player.</summary>
public sealed record ConsentRequest(bool IsUnderAge);
