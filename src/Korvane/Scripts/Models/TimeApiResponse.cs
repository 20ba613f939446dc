namespace Korvane;

/// <summary>The JSON shape of a time service's answer.</summary>
public sealed record TimeApiResponse(string datetime, string timezone, long unixtime);
