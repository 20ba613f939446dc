namespace Lanemarch.Platform;

/// <summary>The ad that a mediation event is about. Its revenue is in US dollars.</summary>
public sealed record AdInfo(string NetworkName, string Unit, string Format, double Revenue, string Placement);
