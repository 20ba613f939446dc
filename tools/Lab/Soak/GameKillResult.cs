namespace Lanemarch.Lab;

/// <summary>How the kills of the whole game went.</summary>
/// <param name="InFrame">The kills that fell inside their tap's frame.</param>
/// <param name="Shortfall">The kills that were asked for and not made, because a campaign failed.</param>
internal readonly record struct GameKillResult(int Kills, int InFrame, int LedgerBreaks, int Shortfall);
