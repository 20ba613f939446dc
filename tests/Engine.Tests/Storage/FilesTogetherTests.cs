/*
 * Checks that a save and the preferences change together even if the program stops between the
 * two. SaveTogether writes both into files.journal, then replaces the save, then the preferences,
 * and removes the journal at the end; the next start finishes a journal it finds or puts it aside
 * as damaged. The tests break that chain by letting the disk refuse one temporary file, or write a
 * journal by hand, and then start another host on the same folder. A refusal lasts until Heal,
 * across hosts, so its place relative to a host's disposal matters.
 */
using System.Text;

namespace Lanemarch.Engine.Tests;

/// <summary>Files that must agree, such as a save and the preferences that go with it, replaced as one.</summary>
public sealed class FilesTogetherTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly FailingDisk disk = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_replacement_that_was_broken_off_is_finished_at_the_next_start(bool relativeFolder)
    {
        // The relative path leads to the same folder, so names in the journal have to be resolved
        // alike in both forms.
        var dataFolder = relativeFolder ? Path.GetRelativePath(Environment.CurrentDirectory, folder.Path) : folder.Path;
        File.WriteAllText(folder["save"], "old save");
        using (var host = Start(dataFolder))
        {
            Prefs.SetString("energy", "old");
            Prefs.Save();

            // The preferences cannot be written until the end, as a crash in the middle would leave them.
            Prefs.SetString("energy", "new");
            RefuseToCreate("prefs.json.tmp");
            Assert.Throws<IOException>(() =>
                Prefs.SaveTogether(folder["save"], Encoding.UTF8.GetBytes("new save"), soon: false));
            Assert.Equal("new save", File.ReadAllText(folder["save"]));
        }

        // The disk heals only after the host is disposed, so that closing it cannot write the
        // preferences and leave the journal nothing to do. The next check confirms that they are
        // still old.
        disk.Heal();
        Assert.DoesNotContain("new", File.ReadAllText(folder["prefs.json"]), StringComparison.Ordinal);
        using var restarted = Start(dataFolder);
        Assert.Equal(("new", "new save"), (Prefs.GetString("energy"), File.ReadAllText(folder["save"])));
        // A journal left behind would be carried out again at a later start, over newer files.
        Assert.False(File.Exists(folder["files.journal"]));
    }

    [Fact]
    public void A_tied_preference_reaches_the_disk_only_with_its_file()
    {
        using var host = Start();
        Prefs.SetInt("energy", 10);
        Prefs.SetInt("volume", 1);
        // From here on, changes to the energy stay in memory until a joint save; the 10 set before
        // is still free to be written.
        Prefs.Tie("energy");
        Prefs.SetInt("energy", 9);
        host.Step();
        // The step writes the preferences without a call of Save: the volume arrives, and the
        // energy stays at 10 although memory holds 9.
        Assert.Equal((10, 1), OnDisk());

        // The value given here goes to the disk in place of the 9 in memory. The 7 set afterwards
        // is held back in turn, so saving alone leaves the 12.
        Prefs.SaveTogether(folder["save"], [1], soon: false, new Dictionary<string, object?> { ["energy"] = 12 });
        Prefs.SetInt("energy", 7);
        Prefs.Save();
        Assert.Equal((12, 1), OnDisk());
        Assert.Equal(7, Prefs.GetInt("energy"));

        // Without a given value, the joint save takes the tied one from memory, which is 7.
        Prefs.SaveTogether(folder["save"], [2], soon: false);
        Assert.Equal((7, 1), OnDisk());
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc/outside")]
    public void A_journal_that_names_a_file_outside_its_folder_is_put_aside_unread(string path)
    {
        // One complete entry: the number of files, the name, a length of one and one byte. Only
        // the path is wrong.
        WriteJournal(writer =>
        {
            writer.Write("files replaced together, 1");
            writer.Write(1);
            writer.Write(path);
            writer.Write(1);
            writer.Write((byte)7);
        });

        using var host = Start();
        // GetFullPath resolves "../outside" to a neighbour of the folder and leaves the absolute
        // path as it is, so this looks where a careless write would land.
        Assert.False(File.Exists(Path.GetFullPath(path, folder.Path)));
        Assert.True(File.Exists(folder["files.journal.damaged"]));
        Assert.True(host.Logged.Contains("cannot be read"));
    }

    [Theory]
    [InlineData("a length far beyond its end")]
    [InlineData("a name of broken length")]
    [InlineData("a name whose length reads as negative")]
    [InlineData("a name with a null character")]
    [InlineData("no name, which is the folder itself")]
    [InlineData("the name of a folder")]
    [InlineData("one file named twice")]
    public void A_damaged_journal_is_put_aside_and_the_game_starts(string damage)
    {
        // Makes "save" a folder, which the case of a folder's name relies on.
        Directory.CreateDirectory(folder["save"]);
        WriteJournal(writer =>
        {
            // The first entry is sound in each case and the damage follows in the second, so a
            // start that wrote entries while reading would leave a prefs.json behind.
            writer.Write("files replaced together, 1");
            writer.Write(2);
            writer.Write("prefs.json");
            writer.Write(2);
            // Writing a span of bytes puts no length in front, unlike writing a string, so the 2
            // above is the length of this content.
            writer.Write("{}"u8);
            switch (damage)
            {
                // The content is missing altogether. A reader that trusted the length would try to
                // reserve two gigabytes.
                case "a length far beyond its end":
                    writer.Write("save/playerDM");
                    writer.Write(int.MaxValue);
                    break;
                case "a name of broken length":
                    // A string's length is stored in groups of seven bits, with the high bit
                    // announcing another byte. An int needs five bytes at most, and here the fifth
                    // still announces a sixth.
                    writer.Write([0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0x01]);
                    break;
                case "a name whose length reads as negative":
                    // Four groups of seven bits and four more bits set all 32, which reads as -1.
                    writer.Write([0xFF, 0xFF, 0xFF, 0xFF, 0x0F]);
                    break;
                default:
                    // In these cases the entry is complete and can be read; only its name is
                    // unacceptable.
                    writer.Write(damage switch
                    {
                        "a name with a null character" => "save/player\0DM",
                        "no name, which is the folder itself" => "",
                        "one file named twice" => "prefs.json",
                        _ => "save",
                    });
                    writer.Write(1);
                    writer.Write((byte)7);
                    break;
            }
        });

        using var host = Start();
        Assert.True(File.Exists(folder["files.journal.damaged"]));
        // No preferences existed before, so the file could only have come from the sound first
        // entry.
        Assert.False(File.Exists(folder["prefs.json"]));
        Assert.True(host.Logged.Contains("cannot be read"));
    }

    [Fact]
    public void A_journal_damaged_in_its_contents_is_put_aside_and_the_preferences_stay_as_they_were()
    {
        CrashBetweenTheSaveAndThePreferences(folder.Path, folder["save"], volume: "loud");
        var journal = File.ReadAllBytes(folder["files.journal"]);
        // Turns "loud" into "coud". The length and the JSON stay valid, so only a check of the
        // contents can tell that the journal is damaged.
        journal[journal.AsSpan().IndexOf("loud"u8)] = (byte)'c';
        File.WriteAllBytes(folder["files.journal"], journal);

        using var host = Start();
        // The preferences had never reached the disk, so the setting is absent and reads as empty.
        Assert.Equal("", Prefs.GetString("volume"));
        Assert.True(File.Exists(folder["files.journal.damaged"]));
        Assert.True(host.Logged.Contains("cannot be read"));
    }

    [Theory]
    [InlineData("this release")]
    [InlineData("the previous release")]
    public void A_journal_whose_folder_was_deleted_is_finished_in_a_new_one(string release)
    {
        if (release == "this release")
        {
            // The folder has to exist for the save to be replaced before the crash. Deleting it
            // afterwards takes the new save too, so the journal is the only place that still holds
            // it.
            Directory.CreateDirectory(folder["save"]);
            CrashBetweenTheSaveAndThePreferences(folder.Path, folder["save/playerDM"], volume: "loud");
            Directory.Delete(folder["save"], recursive: true);
        }
        else
        {
            WriteJournal(writer =>
            {
                writer.Write("files replaced together, 1");
                writer.Write(2);
                var files = new[] { ("save/playerDM", "new save"), ("prefs.json", """{"volume":"loud"}""") };
                foreach (var (name, content) in files)
                {
                    writer.Write(name);
                    // This counts characters, which equals the number of bytes because both texts
                    // are plain ASCII.
                    writer.Write(content.Length);
                    writer.Write(Encoding.UTF8.GetBytes(content));
                }
            });
        }

        using var host = Start();
        Assert.Equal(("loud", "new save"), (Prefs.GetString("volume"), File.ReadAllText(folder["save/playerDM"])));
        Assert.False(File.Exists(folder["files.journal"]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_file_where_the_journals_folder_belongs_is_moved_aside_or_else_the_journal_waits_for_it(bool movable)
    {
        var dataFolder = folder.Path;
        var save = Path.Combine(dataFolder, "save");
        Directory.CreateDirectory(save);
        CrashBetweenTheSaveAndThePreferences(dataFolder, Path.Combine(save, "playerDM"), volume: "loud");
        // With a file in place of the folder, the folder cannot be created again until that file
        // is out of the way.
        Directory.Delete(save, recursive: true);
        File.WriteAllText(save, "a file where the folder was");
        if (!movable)
            disk.Refuse(DiskError.NotAllowed, (call, path) => call == FileCall.Rename && path.EndsWith(".damaged"));

        using (var host = Start(dataFolder))
        {
            // Until the journal is carried out, the game starts from what it holds.
            Assert.Equal("loud", Prefs.GetString("volume"));
            // The message has to be there in the one case and missing in the other.
            Assert.Equal(movable, !host.Logged.Contains("cannot be carried out now"));
            // If the file could be moved, the journal is finished by now and this setting lasts.
            // If not, the journal still waits with "loud" and is carried out at the next start,
            // which is why that value is expected below.
            Prefs.SetString("volume", "quiet");
            Prefs.Save();
        }

        disk.Heal();
        // A file that was moved keeps its content under the new name. One that could not be moved
        // is deleted here by hand, which clears the way for the waiting journal.
        if (movable)
            Assert.Equal("a file where the folder was", File.ReadAllText(save + ".damaged"));
        else
            File.Delete(save);

        using var restarted = Start(dataFolder);
        var volume = movable ? "quiet" : "loud";
        Assert.Equal((volume, "new save"), (Prefs.GetString("volume"), File.ReadAllText(Path.Combine(save, "playerDM"))));
        Assert.False(File.Exists(Path.Combine(dataFolder, "files.journal")));
    }

    [Theory]
    [InlineData("the preferences")]
    [InlineData("the save")]
    public void A_file_written_alone_after_a_refused_write_is_not_undone_by_the_journal_that_it_left(string alone)
    {
        var save = folder["save"];
        using (var host = Start())
        {
            Prefs.SetInt("energy", 10);
            Prefs.Save();
            Prefs.Tie("energy");

            // The save is replaced and the preferences refused, which leaves the journal to finish them.
            RefuseToCreate("prefs.json.tmp");
            var settled = new Dictionary<string, object?> { ["energy"] = 9 };
            // The journal now holds the new save and an energy of 9, while the preferences on the
            // disk still say 10.
            Assert.Throws<IOException>(() =>
                Prefs.SaveTogether(save, Encoding.UTF8.GetBytes("new save"), soon: false, settled));
            disk.Heal();

            if (alone == "the preferences")
            {
                Prefs.SetString("volume", "quiet");
                Prefs.Save();
            }
            else
                host.Engine.Files.Replace(save, "later save"u8);
        }

        using var restarted = Start();
        var expected = alone == "the preferences" ? ("quiet", "new save") : ("", "later save");
        // The energy is 9 in both cases: the file written alone keeps its later content, and the
        // other half of the joint save is not lost either. The volume is empty where it was never
        // set.
        Assert.Equal((expected, 9), ((Prefs.GetString("volume"), File.ReadAllText(save)), Prefs.GetInt("energy")));
    }

    [Fact]
    public void A_journal_left_by_a_refused_write_gives_way_to_the_writes_that_follow()
    {
        using (var host = Start())
        {
            // The save is replaced and the preferences refused, which leaves the journal to finish them.
            Prefs.SetString("volume", "loud");
            RefuseToCreate("prefs.json.tmp");
            Assert.Throws<IOException>(() =>
                Prefs.SaveTogether(folder["save"], Encoding.UTF8.GetBytes("same save"), soon: false));
            disk.Heal();

            // Only the preferences differ from the disk now.
            Prefs.SetString("volume", "quiet");
            // The save already holds this content, so only the preferences need replacing. The old
            // journal still says "loud" and must not win at the restart.
            Prefs.SaveTogether(folder["save"], Encoding.UTF8.GetBytes("same save"), soon: false);
        }

        using var restarted = Start();
        Assert.Equal(("quiet", "same save"), (Prefs.GetString("volume"), File.ReadAllText(folder["save"])));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tied_preference_keeps_what_the_disk_holds_when_its_file_is_refused(bool soon)
    {
        File.WriteAllText(folder["save"], "old save");
        using var host = Start();
        Prefs.SetInt("energy", 10);
        Prefs.Save();
        Prefs.Tie("energy");

        // The journal itself cannot be written, so neither file changes. A write that may wait only logs that.
        RefuseToCreate("files.journal.tmp");
        var settled = new Dictionary<string, object?> { ["energy"] = 9 };
        // With soon set the call returns as if all were well, so the refusal has to be handled
        // without the caller's help.
        if (soon)
            Prefs.SaveTogether(folder["save"], [1], soon: true, settled);
        else
            Assert.Throws<IOException>(() => Prefs.SaveTogether(folder["save"], [1], false, settled));
        disk.Heal();

        // Another setting is written alone, and must not take the refused energy with it.
        Prefs.SetInt("volume", 1);
        Prefs.Save();
        // The energy on the disk stays at 10. A 9 here would mean that it had been paid for with a
        // save that was never written.
        Assert.Equal(("old save", (10, 1)), (File.ReadAllText(folder["save"]), OnDisk()));
    }

    [Fact]
    public void Each_file_is_told_once_it_is_replaced_and_not_when_it_already_held_that()
    {
        var told = new List<string>();
        using var host = new HeadlessHost(new HeadlessOptions
        {
            DataFolder = folder.Path,
            FileReplaced = path => told.Add(Path.GetFileName(path)),
        });

        Prefs.SetInt("volume", 1);
        Prefs.SaveTogether(folder["save"], [1], soon: false);
        // Both files already hold this, so neither they nor the journal are written or reported.
        Prefs.SaveTogether(folder["save"], [1], soon: false);
        Prefs.SetInt("volume", 2);
        Prefs.Save();

        // The first three come from the first joint save, in the order of writing. The last is the
        // volume saved alone, which needs no journal.
        Assert.Equal(["files.journal", "save", "prefs.json", "prefs.json"], told);
    }

    /// <summary>
    /// Reads the file itself and not Prefs, whose values in memory may be ahead of it. A missing
    /// setting counts as 0.
    /// </summary>
    private (int Energy, int Volume) OnDisk()
    {
        var text = File.ReadAllText(folder["prefs.json"]);
        using var document = System.Text.Json.JsonDocument.Parse(text);
        var root = document.RootElement;
        return (
            root.TryGetProperty("energy", out var energy) ? energy.GetInt32() : 0,
            root.TryGetProperty("volume", out var volume) ? volume.GetInt32() : 0);
    }

    /// <summary>
    /// Hosts started here share the test's disk, so a refusal set under one of them still holds for
    /// the next.
    /// </summary>
    private HeadlessHost Start(string? dataFolder = null) =>
        new(new HeadlessOptions { DataFolder = dataFolder ?? folder.Path, FileLayer = disk });

    /// <summary>
    /// Files are first written under a name ending in .tmp, so refusing that name leaves the file
    /// it would replace untouched.
    /// </summary>
    private void RefuseToCreate(string name) => disk.Refuse(
        DiskError.NoSpace, (call, path) => call == FileCall.Create && Path.GetFileName(path) == name);

    /// <summary>
    /// Plays once and ends with the save new and the preferences not, as a crash between the two replacements would.
    /// </summary>
    private void CrashBetweenTheSaveAndThePreferences(string dataFolder, string save, string volume)
    {
        // The host closes while the refusal still stands, so the volume is left only in the
        // journal.
        using (Start(dataFolder))
        {
            Prefs.SetString("volume", volume);
            RefuseToCreate("prefs.json.tmp");
            Assert.Throws<IOException>(() =>
                Prefs.SaveTogether(save, Encoding.UTF8.GetBytes("new save"), soon: false));
        }

        disk.Heal();
        // Makes sure that the crash left a journal; without one, the tests that build on this
        // would check nothing.
        Assert.True(File.Exists(Path.Combine(dataFolder, "files.journal")));
    }

    /// <summary>
    /// The writer and then the stream are closed on return, so the journal is complete on the disk
    /// before a host starts.
    /// </summary>
    private void WriteJournal(Action<BinaryWriter> write)
    {
        using var stream = File.Create(folder["files.journal"]);
        using var writer = new BinaryWriter(stream, Encoding.UTF8);
        write(writer);
    }
}
