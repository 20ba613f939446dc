namespace Lanemarch.Lab;

/// <summary>How the kills of the whole game went.</summary>
/// <param name="InFrame">The kills that fell inside their tap's frame.</param>
/// <param name="InRun">The kills that came while a run played.</param>
/// <param name="LedgerBreaks">The kills, and the roads that another followed, whose books were wrong.</param>
/// <param name="Shortfall">The kills that were asked for and not made, because a campaign failed.</param>
/// <param name="Unkilled">The roads that no kill came after, when there were campaigns enough to open each.</param>
internal readonly record struct GameKillResult(
    int Kills, int InFrame, int InRun, int LedgerBreaks, int Shortfall, IReadOnlyList<string> Unkilled)
{
    public bool HasFailed => LedgerBreaks > 0 || Shortfall > 0 || Unkilled is { Count: > 0 };
}
