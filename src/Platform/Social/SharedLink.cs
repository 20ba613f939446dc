namespace Lanemarch.Platform;

/// <summary>A link to be posted.</summary>
public sealed record SharedLink(string Address, string Title, string Description);
