using System.Text;

namespace Lanemarch.Engine.Tests;

/// <summary>Files that must agree, such as a save and the preferences that go with it, replaced as one.</summary>
public sealed class FilesTogetherTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_replacement_that_was_broken_off_is_finished_at_the_next_start()
    {
        File.WriteAllText(folder["save"], "old save");
        using (var host = Start())
        {
            Prefs.SetString("energy", "old");
            Prefs.Save();

            // The preferences cannot be written, as a crash in the middle would leave them.
            Prefs.SetString("energy", "new");
            var obstacle = Directory.CreateDirectory(folder["prefs.json.tmp"]);
            Assert.Throws<UnauthorizedAccessException>(() =>
                Prefs.SaveTogether(folder["save"], Encoding.UTF8.GetBytes("new save"), soon: false));
            Assert.Equal("new save", File.ReadAllText(folder["save"]));
            Assert.DoesNotContain("new", File.ReadAllText(folder["prefs.json"]), StringComparison.Ordinal);
            obstacle.Delete();
        }

        File.WriteAllText(folder["prefs.json"], """{ "energy": "old" }""");
        using var restarted = Start();
        Assert.Equal(("new", "new save"), (Prefs.GetString("energy"), File.ReadAllText(folder["save"])));
        Assert.False(File.Exists(folder["files.journal"]));
    }

    [Fact]
    public void A_tied_preference_reaches_the_disk_only_with_its_file()
    {
        using var host = Start();
        Prefs.SetInt("energy", 10);
        Prefs.SetInt("volume", 1);
        Prefs.Tie("energy");
        Prefs.SetInt("energy", 9);
        host.Step();
        Assert.Equal((10, 1), OnDisk());

        Prefs.SaveTogether(folder["save"], [1], soon: false, new Dictionary<string, object?> { ["energy"] = 12 });
        Prefs.SetInt("energy", 7);
        Prefs.Save();
        Assert.Equal((12, 1), OnDisk());
        Assert.Equal(7, Prefs.GetInt("energy"));

        Prefs.SaveTogether(folder["save"], [2], soon: false);
        Assert.Equal((7, 1), OnDisk());
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc/outside")]
    public void A_journal_that_names_a_file_outside_its_folder_is_put_aside_unread(string path)
    {
        using (var stream = File.Create(folder["files.journal"]))
        using (var writer = new BinaryWriter(stream, Encoding.UTF8))
        {
            writer.Write("files replaced together, 1");
            writer.Write(1);
            writer.Write(path);
            writer.Write(1);
            writer.Write((byte)7);
        }

        using var host = Start();
        Assert.False(File.Exists(Path.GetFullPath(path, folder.Path)));
        Assert.True(File.Exists(folder["files.journal.damaged"]));
        Assert.True(host.Logged.Contains("cannot be read"));
    }

    private (int Energy, int Volume) OnDisk()
    {
        var text = File.ReadAllText(folder["prefs.json"]);
        using var document = System.Text.Json.JsonDocument.Parse(text);
        var root = document.RootElement;
        return (
            root.TryGetProperty("energy", out var energy) ? energy.GetInt32() : 0,
            root.TryGetProperty("volume", out var volume) ? volume.GetInt32() : 0);
    }

    private HeadlessHost Start() => new(new HeadlessOptions { DataFolder = folder.Path });
}
