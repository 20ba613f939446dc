namespace Lanemarch.Harness;

/// <summary>How one run went.</summary>
/// <param name="Era">From 1, as in the maps' paths.</param>
/// <param name="Map">From 1.</param>
public sealed record RunReport(int Era, int Map)
{
    public bool IsWon { get; init; }

    /// <summary>The upgrades that were bought just before it.</summary>
    public int Purchases { get; init; }

    public int Gold { get; init; }
    public float Seconds { get; init; }

    /// <summary>The damage a second with which the army crossed the end line, or 0 if it fell before that.</summary>
    public float Firepower { get; init; }

    /// <summary>The rows of the wall that the army left behind it.</summary>
    public int Rows { get; init; }
}
