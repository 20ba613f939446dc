namespace Lanemarch.Platform;

/// <summary>One paid impression, as attribution is told of it.</summary>
public sealed record AdRevenue(
    string Source, double Revenue, string Currency, string Network, string Unit, string? Placement = null);
