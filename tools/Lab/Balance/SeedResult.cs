using Lanemarch.Harness;

namespace Lanemarch.Lab;

/// <summary>All the runs that were played with one seed.</summary>
/// <param name="Campaign">The bot's, from a new game to the win of the last era.</param>
/// <param name="Unsteered">As many runs of a player who shops like the bot and never steers.</param>
/// <param name="Unupgraded">One on each map, by an army without upgrades and cards.</param>
/// <param name="Proven">One on each map, by the army that won the map's era in the campaign.</param>
internal sealed record SeedResult(
    List<RunReport> Campaign, List<RunReport> Unsteered, List<RunReport> Unupgraded, List<RunReport> Proven);
