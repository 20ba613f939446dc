/*
 * Checks how a start copes when a save, preferences, journal or temporary file, or the save
 * folder, is replaced by something of another kind. Each test lets Generations lay out generation
 * 1, swaps one path for an obstacle through Plant, and then starts a game on the same folder. The
 * data folder is `folder`, while `outside` holds what the links lead to, so a write that followed
 * a link would show up there.
 */
namespace Lanemarch.Engine.Tests;

/// <summary>
/// Something of the wrong kind where a file of the pair or its folder belongs: it is moved aside with what it holds,
/// and the game saves; only one that cannot be moved stops the start.
/// </summary>
public sealed class ObstacleTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly TemporaryFolder outside = new();

    public void Dispose()
    {
        folder.Dispose();
        outside.Dispose();
    }

    [Theory]
    [InlineData("a folder", "files.journal")]
    [InlineData("a folder", "files.journal.tmp")]
    [InlineData("a folder", "prefs.json")]
    [InlineData("a folder", "prefs.json.tmp")]
    [InlineData("a folder", "save/playerDM")]
    [InlineData("a folder", "save/playerDM.tmp")]
    [InlineData("a file", "save")]
    [InlineData("a link to a file", "prefs.json")]
    [InlineData("a link to a file", "prefs.json.tmp")]
    [InlineData("a link to a file", "save/playerDM.tmp")]
    [InlineData("a link to a file", "files.journal")]
    [InlineData("a link to a folder", "save")]
    public void Something_in_the_way_of_the_pair_is_moved_aside_with_what_it_holds_and_the_pair_is_written(
        string obstacle, string name)
    {
        var pair = new Generations(folder.Path).Begin();
        var path = folder[name];
        Plant(obstacle, path);

        using (pair.Start())
            pair.Write(2);

        // No generation sets a volume, so it reads as the default. AsTheyLie then looks at the
        // bare files and gives null instead of 2 if a journal is left or the two disagree.
        Assert.Equal((2, ""), pair.Launch());
        Assert.Equal(2, pair.AsTheyLie());
        var aside = path + ".damaged";
        // A moved folder still holds its own "kept", a moved link to a folder still leads to the
        // outside one, and a file or a link to a file is read directly.
        Assert.Equal(
            obstacle == "a folder" ? "kept" : "outside",
            File.ReadAllText(obstacle is "a folder" or "a link to a folder" ? Path.Combine(aside, "kept") : aside));
        Assert.Equal("outside", File.ReadAllText(Path.Combine(outside.Path, "kept")));
    }

    [Theory]
    [InlineData("files.journal")]
    [InlineData("files.journal.tmp")]
    [InlineData("prefs.json")]
    [InlineData("prefs.json.tmp")]
    public void A_folder_in_the_way_that_cannot_be_moved_stops_the_start(string name)
    {
        new Generations(folder.Path).Begin();
        Plant("a folder", folder[name]);
        var disk = new FailingDisk();
        // Only a rename whose path ends in ".damaged" is refused, so the move aside is the step
        // that fails.
        disk.Refuse(DiskError.NotAllowed, (call, path) => call == FileCall.Rename && path.EndsWith(".damaged"));

        var refusal = Record.Exception(() => new Generations(folder.Path).Start(disk).Dispose());

        Assert.True(refusal is not null && SafeFile.IsRefusal(refusal), refusal?.ToString() ?? "The game started.");
    }

    private void Plant(string obstacle, string path)
    {
        // Begin may have left a real file or folder here, and a link cannot be made over it. For
        // "save" the whole folder goes, with the save of generation 1 in it.
        if (File.Exists(path))
            File.Delete(path);
        else if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);

        File.WriteAllText(Path.Combine(outside.Path, "kept"), "outside");
        switch (obstacle)
        {
            case "a folder":
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "kept"), "kept");
                break;
            case "a file":
                File.WriteAllText(path, "outside");
                break;
            case "a link to a file":
                File.CreateSymbolicLink(path, Path.Combine(outside.Path, "kept"));
                break;
            default:
                Directory.CreateSymbolicLink(path, outside.Path);
                break;
        }
    }
}
