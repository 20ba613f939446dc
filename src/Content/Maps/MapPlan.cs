namespace Lanemarch.Content;

/// <summary>A map as its file describes it.</summary>
/// <param name="Name">The map's resource path.</param>
/// <param name="Idea">What the map asks of the player, in a sentence for whoever edits it.</param>
/// <param name="Entries">In the order of the file.</param>
public sealed record MapPlan(string Name, string Idea, IReadOnlyList<MapEntry> Entries)
{
    public MapEntry.Pen? PenOf(MapEntry.Platform platform) =>
        Entries.OfType<MapEntry.Pen>().Where(pen => pen.Z > platform.Z).MinBy(pen => pen.Z);

    public IEnumerable<MapEntry.Platform> PlatformsOf(MapEntry.Pen pen) =>
        Entries.OfType<MapEntry.Platform>().Where(platform => ReferenceEquals(PenOf(platform), pen));
}
