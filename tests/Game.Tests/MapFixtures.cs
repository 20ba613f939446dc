using Lanemarch.Content;

namespace Lanemarch.Game.Tests;

/// <summary>Map texts for tests. <see cref="LaneMaps.Replace"/> makes a slot load one.</summary>
internal static class MapFixtures
{
    public static string EveryItem =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures/EveryItem.json"));

    /// <summary>A playable map that begins with these entries and is empty from there up to z = 200.</summary>
    public static string With(params string[] entries) => Of(
    [
        .. entries,
        """{ "kind": "platform", "z": 200 }""",
        """{ "kind": "pen", "z": 220 }""",
        """{ "kind": "end", "z": 230 }""",
        """{ "kind": "finish", "z": 240 }""",
    ]);

    public static string Of(params string[] entries) =>
        $$"""{ "idea": "A test.", "entries": [{{string.Join(",\n", entries)}}] }""";
}
