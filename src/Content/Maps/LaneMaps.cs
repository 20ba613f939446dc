namespace Lanemarch.Content;

/// <summary>The game's maps, embedded from the era folders here. Eras and maps count from 1.</summary>
public static class LaneMaps
{
    public const int Eras = 5;
    public const int MapsPerEra = 7;

    public static IEnumerable<(int Era, int Map)> Slots =>
        Enumerable.Range(1, Eras).SelectMany(era => Enumerable.Range(1, MapsPerEra).Select(map => (era, map)));

    public static string PathOf(int era, int map) => $"Maps/Era{era}/Map{map}";

    public static MapPlan Read(int era, int map)
    {
        var path = PathOf(era, map);
        using var stream = typeof(LaneMaps).Assembly.GetManifestResourceStream($"{path}.json")
            ?? throw new MapFormatException(path, "there is no such file");
        using var reader = new StreamReader(stream);
        return MapFile.Parse(path, reader.ReadToEnd());
    }

    public static void Register(ResourceLibrary resources)
    {
        foreach (var (era, map) in Slots)
            resources.Register(PathOf(era, map), () => MapTemplate.Build(Read(era, map)));
    }

    /// <summary>Makes a slot load the given text in place of its own file.</summary>
    public static void Replace(ResourceLibrary resources, int era, int map, string json) =>
        resources.Register(PathOf(era, map), () => MapTemplate.Build(MapFile.Parse(PathOf(era, map), json)));
}
