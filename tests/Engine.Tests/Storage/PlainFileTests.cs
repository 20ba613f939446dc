/*
 * Plants a pipe or a hard link where the preferences or the reports belong, and checks that it
 * ends up under the ".damaged" name with the outside file unchanged. The tests come at it from
 * three sides: an obstacle there beforehand, one swapped in just as the file is opened, and the
 * disk layer called directly without a game. Calls that could meet a pipe go through
 * Planted.Unblocked, and Plant and AssertMovedAside share the `outside` folder, whose "kept" file
 * is the hard link's other name.
 */
using System.Text;

namespace Lanemarch.Engine.Tests;

/// <summary>
/// A pipe, or another name of a file outside, where a file of the data folder belongs: the game neither waits on it
/// nor reads or writes through it, but moves it aside.
/// </summary>
public sealed class PlainFileTests : IDisposable
{
    /// <summary>
    /// Valid preferences on purpose: if the game read through the hard link, "coins" would come
    /// back as "outside" and not as the default "none".
    /// </summary>
    private const string Outside = """{"coins":"outside"}""";

    private readonly TemporaryFolder folder = new();
    private readonly TemporaryFolder outside = new();

    public void Dispose()
    {
        folder.Dispose();
        outside.Dispose();
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a hard link")]
    public void Something_not_a_plain_file_at_the_preferences_is_moved_aside_unread(string obstacle)
    {
        var prefs = folder["prefs.json"];
        Plant(obstacle, prefs);

        using (var host = Planted.Unblocked(prefs, () => new HeadlessHost(new HeadlessOptions { DataFolder = folder.Path })))
        {
            Assert.Equal("none", Prefs.GetString("coins", "none"));
            Prefs.SetString("coins", "inside");
            host.Step();
        }

        AssertMovedAside(prefs);
        Assert.Contains("inside", File.ReadAllText(prefs));
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a hard link")]
    public void Something_not_a_plain_file_at_the_reports_is_moved_aside_and_not_added_to(string obstacle)
    {
        var reports = folder["analytics.jsonl"];
        Plant(obstacle, reports);
        using var host = new HeadlessHost(new HeadlessOptions { DataFolder = folder.Path });

        Planted.Unblocked(reports, () =>
        {
            host.Engine.Files.Append(reports, Encoding.UTF8.GetBytes("{\"name\":\"level_start\"}\n"));
            return 0;
        });

        AssertMovedAside(reports);
        // Equality, not containment: the new file holds the one appended line and nothing carried
        // over from the obstacle.
        Assert.Equal("{\"name\":\"level_start\"}\n", File.ReadAllText(reports));
    }

    [Theory]
    [InlineData("a pipe", "prefs.json")]
    [InlineData("a pipe", "analytics.jsonl")]
    [InlineData("a hard link", "prefs.json")]
    [InlineData("a hard link", "analytics.jsonl")]
    public void Something_put_in_the_way_between_the_look_and_the_open_is_moved_aside_too(string obstacle, string name)
    {
        var path = folder[name];
        // The start needs a plain file to find here, so that the swap happens only at the open. It
        // has no "coins", so the default is expected in the rows for the reports too.
        File.WriteAllText(folder["prefs.json"], "{}");
        var disk = new FailingDisk();
        var planted = false;
        // The condition serves as a hook and refuses nothing, since it always returns false. It
        // runs when the read or append is asked for, swaps the obstacle in, and lets the call go
        // on to meet it.
        disk.Refuse(DiskError.InputOutput, (call, at) =>
        {
            if (call is FileCall.Read or FileCall.Append && at == path && !planted)
            {
                // Set before planting so that the swap happens once; a later open of the same path
                // must find it free or holding a plain file.
                planted = true;
                File.Delete(path);
                Plant(obstacle, path);
            }

            return false;
        });

        Planted.Unblocked(path, () =>
        {
            using var host = new HeadlessHost(new HeadlessOptions { DataFolder = folder.Path, FileLayer = disk });
            Assert.Equal("none", Prefs.GetString("coins", "none"));
            host.Engine.Files.Append(folder["analytics.jsonl"], "{}\n"u8);
            return 0;
        });

        // Without this the test could pass with no read or append ever having reached the path.
        Assert.True(planted, "Nothing was opened there.");
        AssertMovedAside(path);
    }

    [Theory]
    [InlineData("a pipe", "read")]
    [InlineData("a pipe", "append")]
    [InlineData("a pipe", "hold")]
    [InlineData("a hard link", "read")]
    [InlineData("a hard link", "append")]
    [InlineData("a hard link", "hold")]
    public void The_disk_refuses_to_open_what_is_not_a_plain_file_and_never_waits_on_it(string obstacle, string call)
    {
        var path = folder["prefs.json"];
        Plant(obstacle, path);
        // No game is started here, so the test anchors the shared disk at its own folder before
        // calling it.
        FileLayer.Disk.AnchorAt(folder.Path);

        var refusal = Record.Exception(() => Planted.Unblocked(path, () => Open(call, path)));

        Assert.True(refusal is IOException, refusal?.ToString() ?? $"The {call} went through.");
        // A hard link shares its content with this file, so an append that went through would show
        // here as "added".
        Assert.Equal(Outside, File.ReadAllText(outside["kept"]));
    }

    private static object? Open(string call, string path)
    {
        switch (call)
        {
            case "read":
                return FileLayer.Disk.ReadAtMost(path, 1000);
            case "append":
                using (var file = FileLayer.Disk.OpenAppending(path))
                    file.Write("added"u8);
                return null;
            default:
                using (FileLayer.Disk.HoldAlone(path))
                    return null;
        }
    }

    private void Plant(string obstacle, string path)
    {
        // Written first because a hard link needs an existing file, and written for a pipe as well
        // because AssertMovedAside compares it in both cases. Nothing here clears the path, so the
        // caller must leave it free.
        File.WriteAllText(outside["kept"], Outside);
        if (obstacle == "a pipe")
            Planted.Pipe(path);
        else
            Planted.HardLink(path, outside["kept"]);
    }

    private void AssertMovedAside(string path)
    {
        // Only the presence of the moved entry is checked, as reading a pipe that has no writer
        // would wait.
        Assert.True(Path.Exists(path + ".damaged"), $"Nothing was moved aside from {path}.");
        Assert.Equal(Outside, File.ReadAllText(outside["kept"]));
    }
}
