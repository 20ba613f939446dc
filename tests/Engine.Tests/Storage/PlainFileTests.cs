using System.Text;

namespace Lanemarch.Engine.Tests;

/// <summary>
/// A pipe, or another name of a file outside, where a file of the data folder belongs: the game neither waits on it
/// nor reads or writes through it, but moves it aside.
/// </summary>
public sealed class PlainFileTests : IDisposable
{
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

        Assert.Contains("inside", File.ReadAllText(prefs));
        AssertMovedAside(prefs);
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

        Assert.Equal("{\"name\":\"level_start\"}\n", File.ReadAllText(reports));
        AssertMovedAside(reports);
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
        FileLayer.Disk.AnchorAt(folder.Path);

        var refusal = Record.Exception(() => Planted.Unblocked(path, () => Open(call, path)));

        Assert.True(refusal is IOException, refusal?.ToString() ?? $"The {call} went through.");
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
        File.WriteAllText(outside["kept"], Outside);
        if (obstacle == "a pipe")
            Planted.Pipe(path);
        else
            Planted.HardLink(path, outside["kept"]);
    }

    private void AssertMovedAside(string path)
    {
        Assert.True(Path.Exists(path + ".damaged"), $"Nothing was moved aside from {path}.");
        Assert.Equal(Outside, File.ReadAllText(outside["kept"]));
    }
}
