/*
 * Runs the static Prefs store against a real prefs.json in a temporary folder, through a headless
 * game. Most tests write the file first and then call Start, because the start is when it is read,
 * and a damaged or oversized one is moved aside. The others change values in a running game and
 * look at the file before the host is disposed, so that closing the game cannot be what wrote
 * them.
 */
namespace Lanemarch.Engine.Tests;

/// <summary>The preference store across restarts and damage.</summary>
public sealed class PreferenceTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Changes_are_on_the_disk_at_the_end_of_the_frame_and_read_back_exactly()
    {
        using (var host = Start())
        {
            // Values that a careless round trip would alter: the lowest int, a float with no exact
            // binary form, and text with quotes, a non-ASCII letter and a newline that need
            // escaping or encoding.
            Prefs.SetInt("count", int.MinValue);
            Prefs.SetFloat("volume", 0.1f);
            Prefs.SetString("name", "\"Čapy\"\n");
            Prefs.SetBool("on", true);
            host.Step();
            Assert.Contains("volume", File.ReadAllText(folder["prefs.json"]), StringComparison.Ordinal);
        }

        using var restarted = Start();
        Assert.Equal(
            (int.MinValue, 0.1f, "\"Čapy\"\n", true),
            (Prefs.GetInt("count"), Prefs.GetFloat("volume"), Prefs.GetString("name"), Prefs.GetBool("on")));
    }

    [Fact]
    public void A_value_of_the_wrong_kind_reads_as_the_default()
    {
        File.WriteAllText(folder["prefs.json"], """{ "text": "7", "half": 0.5, "huge": 1e300, "list": [1] }""");

        using var host = Start();

        // Nothing is converted to fit: the text "7" is not parsed, 0.5 is not rounded, and 1e300
        // is beyond an int. It is beyond a float too, so the next line expects the default and not
        // infinity.
        Assert.All(["text", "half", "huge", "list"], key => Assert.Equal(-1, Prefs.GetInt(key, -1)));
        Assert.Equal((-1f, "none"), (Prefs.GetFloat("huge", -1), Prefs.GetString("half", "none")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{ "count": 1, "name": "cut o""")]
    [InlineData("""{ "count": 1, "name": "\ud800" }""")]
    public void A_damaged_file_is_moved_aside_without_overwriting_an_earlier_one(string content)
    {
        File.WriteAllText(folder["prefs.json.damaged"], "earlier");
        File.WriteAllText(folder["prefs.json"], content);

        using var host = Start();

        // Two of the contents have a readable "count" before the damage, yet it is absent: a
        // damaged file is dropped whole, not in part.
        Assert.False(Prefs.Has("count"));
        Assert.True(host.Logged.Contains("damaged"));
        Assert.Equal("earlier", File.ReadAllText(folder["prefs.json.damaged"]));
        // The name ".damaged" is already taken by the earlier file, so this one gets ".damaged2"
        // with its content unchanged.
        Assert.Equal(content, File.ReadAllText(folder["prefs.json.damaged2"]));
    }

    [Theory]
    [InlineData(FileWriter.LargestRead, true)]
    [InlineData(FileWriter.LargestRead + 1, false)]
    public void A_file_larger_than_any_the_game_writes_is_moved_aside_unread_and_the_defaults_apply(int length, bool read)
    {
        var record = """{ "count": 1 }"""u8;
        using (var file = File.Create(folder["prefs.json"]))
        {
            file.Write(record);
            // Trailing spaces keep the JSON valid, so size alone decides: exactly LargestRead is
            // read, and one byte more is not.
            file.Write(Enumerable.Repeat((byte)' ', length - record.Length).ToArray());
        }

        // Taken after the padding array is made, so that only the start is measured. Staying under
        // a quarter of the length shows that the content was not loaded on this thread.
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        using var host = Start();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        Assert.Equal((read, !read), (Prefs.Has("count"), File.Exists(folder["prefs.json.damaged"])));
        Assert.Equal(read ? 0 : 1, host.Logged.Entries.Count(entry => entry.Message.Contains("larger than 16 MiB")));
        if (!read)
        {
            Assert.Equal(length, new FileInfo(folder["prefs.json.damaged"]).Length);
            Assert.InRange(allocated, 0, length / 4);
        }
    }

    [Fact]
    public void What_a_failed_write_left_unsaved_is_written_when_the_application_pauses()
    {
        var disk = new FailingDisk();
        using var host = new HeadlessHost(new HeadlessOptions { DataFolder = folder.Path, FileLayer = disk });
        // Refused only after the start, so the game comes up normally and the write of "count" is
        // what fails. Just one entry is logged over the steps that follow.
        disk.Refuse(DiskError.NoSpace, FileCall.Create);
        Prefs.SetInt("count", 1);
        host.Step(3);
        Assert.Single(host.Logged.Entries);

        disk.Heal();
        // Nothing is set again after the disk heals, so the store must have remembered the unsaved
        // change for the pause to write it.
        host.Minimise(TimeSpan.Zero);

        Assert.Contains("count", File.ReadAllText(folder["prefs.json"]), StringComparison.Ordinal);
    }

    private HeadlessHost Start() => new(new HeadlessOptions { DataFolder = folder.Path });
}
