namespace Korvane;

/// <summary>A month of a lunar year. <paramref name="Leap"/> is 1 for the leap month, and otherwise 0.</summary>
public readonly record struct LunarMonth(SolarDate FirstDay, int Month, int Leap = 0);
