namespace Korvane;

/// <summary>A day of the civil calendar.</summary>
public readonly record struct SolarDate(int Day, int Month, int Year);
