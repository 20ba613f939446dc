namespace Lanemarch.Lab;

/// <summary>What a life of the game is launched with.</summary>
/// <param name="Folder">The campaign's data folder.</param>
/// <param name="Clock">The time on the device at the launch.</param>
/// <param name="Seed">The life's number in its campaign.</param>
/// <param name="Tutorial">For the first life: whether the save that it writes has the tutorial still to come.</param>
/// <param name="Energy">For the first life: the energy that it starts with, or null for more than it can spend.</param>
internal sealed record LifeStart(string Folder, DateTimeOffset Clock, int Seed, bool? Tutorial, int? Energy);
