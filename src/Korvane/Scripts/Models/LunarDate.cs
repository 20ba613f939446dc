namespace Korvane;

/// <summary>A day of the lunar calendar. <paramref name="Leap"/> is 1 in a leap month, and otherwise 0.</summary>
public readonly record struct LunarDate(int Day, int Month, int Year, int Leap);
