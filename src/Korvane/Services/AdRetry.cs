namespace Korvane;

/// <summary>How long every ad format waits before it loads again.</summary>
internal static class AdRetry
{
    /// <summary>2, 4, 8, 16 and 32 seconds of game time, and 64 from the sixth failure on.</summary>
    public static float DelayAfter(int failures) => 1 << Math.Min(6, failures);
}
