namespace Lanemarch.Lab;

/// <summary>How the kills went. One in mid-write fell between the making of the new file and its renaming.</summary>
internal readonly record struct KillResult(int Kills, int InMidWrite, int BrokenSaves);
