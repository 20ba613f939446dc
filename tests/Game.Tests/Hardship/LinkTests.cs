using Lanemarch.Platform;

namespace Lanemarch.Game.Tests;

/// <summary>
/// Links planted in the data folder where the game's files belong, each leading to a file or a folder outside it. The
/// game plays and saves as if they were not there, and writes nothing outside.
/// </summary>
public sealed class LinkTests
{
    private const string Wall = """{ "kind": "wall", "z": 20, "hp": [9000, 9000, 9000] }""";

    public static TheoryData<string[]> Plantings =>
    [
        [
            "prefs.json.tmp", $"{LocalNotifications.FileName}.tmp", "save/playerDM.tmp", "files.journal.tmp",
            "prefs.json", "save/playerDM", LocalNotifications.FileName, "files.journal", LocalAnalytics.FileName,
            LocalAttribution.FileName,
        ],
        ["save"],
    ];

    [Theory]
    [MemberData(nameof(Plantings))]
    public void A_link_where_a_file_belongs_is_moved_aside_and_nothing_outside_is_written(string[] links)
    {
        using var root = new TemporaryFolder();
        var (real, outside) = (Directory.CreateDirectory(root["real"]), Directory.CreateDirectory(root["outside"]));
        foreach (var link in links)
            Plant(Path.Combine(real.FullName, link), Path.Combine(outside.FullName, link.Replace('/', ' ')));
        var before = Snapshot(outside.FullName);

        // A player may have moved the data folder to another disk and left a link to it.
        var data = Directory.CreateSymbolicLink(root["data"], real.FullName).FullName;
        var host = new HeadlessOptions { DataFolder = data };
        using var game = TestLane.OnLane([Wall], player => player.Coin = 100, host);
        game.Tap("AddWarriorBtn").Tap("PlayBtn").PlayToResult().GoHome().Host.Minimise(TimeSpan.Zero);
        game.Restart();

        var after = Snapshot(outside.FullName);
        string[] written = [.. after.Except(before).Select(entry => entry.Key).Union(before.Keys.Except(after.Keys))];
        Assert.True(written.Length == 0, $"Written outside: {string.Join(", ", written.Order())}");
        Assert.All(links, link => Assert.Null(new FileInfo(Path.Combine(data, link)).LinkTarget));
        Assert.Equal((1, 2, "9"), (game.Saved.NumberOfPlay, game.Saved.AddWarrior.level, game.TextOf("EnergyUI")));
    }

    private static void Plant(string link, string target)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(link)!);
        if (Path.GetFileName(link) == "save")
        {
            Directory.CreateDirectory(target);
            File.WriteAllText(Path.Combine(target, "playerDM"), "a save of another game");
            Directory.CreateSymbolicLink(link, target);
        }
        else
        {
            File.WriteAllText(target, $"the {Path.GetFileName(target)} of another program\n");
            File.CreateSymbolicLink(link, target);
        }
    }

    /// <summary>What each file in the folder holds, and each folder too, by name.</summary>
    private static Dictionary<string, string?> Snapshot(string folder) =>
        Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).ToDictionary(
            path => Path.GetRelativePath(folder, path),
            path => File.Exists(path) ? File.ReadAllText(path) : null);
}
