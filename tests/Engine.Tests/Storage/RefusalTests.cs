/*
 * Refuses chosen calls of a FailingDisk while a save and its preferences are written as a pair,
 * then checks what lies on disk, what the engine reports and what the next launch finds. The large
 * theory first records the calls of an undisturbed write, then repeats that write once per call
 * with that one refused. The other tests leave a journal behind by refusing the preferences'
 * temporary file, or refuse flushes, or plant a leftover temporary journal. Generation 1 is the
 * starting state, so a launch that finds 2 shows that the second pair survived.
 */
using System.Text;

namespace Lanemarch.Engine.Tests;

/// <summary>The disk refusing one call of a write, whichever it is: the pair stays whole, and nothing is told written that is not.</summary>
public sealed class RefusalTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(DiskError.InputOutput, "the preferences alone")]
    [InlineData(DiskError.NoSpace, "the preferences alone")]
    [InlineData(DiskError.InputOutput, "another pair")]
    [InlineData(DiskError.NoSpace, "another pair")]
    [InlineData(DiskError.ReadOnly, "the preferences alone")]
    [InlineData(DiskError.NotAllowed, "the preferences alone")]
    public void Any_one_refused_call_of_a_pair_leaves_it_whole_after_the_next_write_and_the_next_launch(
        DiskError error, string next)
    {
        // The undisturbed run sets the number of cases: had it made 12 calls, the loop would run
        // 12 times, refusing call 1, then 2, up to 12.
        var calls = CallsOfTheSecondPair();
        var broken = new List<string>();
        for (var number = 1; number <= calls.Count; number++)
        {
            var call = $"call {number} ({calls[number - 1].Call} {Path.GetFileName(calls[number - 1].Path)})";
            try
            {
                var problem = RefuseOneCall(number, error, next);
                if (problem is not null)
                    broken.Add($"{call}: {problem}");
            }
            catch (Exception exception) when (exception is Xunit.Sdk.XunitException)
            {
                // Failed assertions are gathered like returned problems, so one broken call does
                // not hide those after it. Other exceptions end the test.
                broken.Add($"{call}: {exception.Message}");
            }
        }

        Assert.True(broken.Count == 0, string.Join("\n", broken));
    }

    /// <returns>What went wrong, or null.</returns>
    private string? RefuseOneCall(int number, DiskError error, string next)
    {
        // A new folder for each refused call keeps what one case leaves on disk out of the next.
        using var each = new TemporaryFolder();
        var pair = new Generations(each.Path).Begin();
        var disk = new FailingDisk();
        using (var host = pair.Start(disk))
        {
            // Set once the host has started, so that the count begins at the pair's own calls, as
            // in CallsOfTheSecondPair.
            disk.FailCall(number, error);
            var refused = Generations.Refuses(() => pair.Write(2));
            if (disk.Failures == 0)
                return "the call was never made";
            // Only a write that reported success must have landed by now. After a refused one, the
            // files may still be split until the next write.
            if (!refused && pair.AsTheyLie() != 2)
                return $"told written, but the files as they lie hold generation {pair.AsTheyLie()?.ToString() ?? "split"}";

            if (next == "another pair")
            {
                pair.Write(3);
                Prefs.SetString("volume", "loud");
                Prefs.Save();
            }
            else
            {
                Prefs.SetString("volume", "loud");
                Prefs.Save();
            }

            if (host.Engine.Files.RefusalOf(pair.Preferences) is { } refusal)
                return $"the next write was refused too: {refusal.Message}";
            // A null means a split pair and fails in each case. After another pair only 3 passes;
            // after the preferences alone, 2 is required if the write was told written, while a
            // refused write may leave 1 or 2.
            if (pair.AsTheyLie() is not { } lying || (next == "another pair" ? lying != 3 : !refused && lying != 2))
                return $"after the next write, the files as they lie hold {pair.AsTheyLie()?.ToString() ?? "a split pair"}";
        }

        var (generation, volume) = pair.Launch();
        // With the preferences alone, the generation is compared with itself, so only the volume
        // decides here: (1, "loud") passes and (1, "") does not.
        var expected = next == "another pair" ? 3 : generation;
        return (generation, volume) == (expected, "loud") ? null : $"the launch found generation {generation}, volume \"{volume}\"";
    }

    private List<(FileCall Call, string Path)> CallsOfTheSecondPair()
    {
        var pair = new Generations(folder.Path).Begin();
        var disk = new FailingDisk();
        using var host = pair.Start(disk);
        // The calls made by starting are skipped. The list is copied before the host is disposed,
        // so calls made while closing are left out too.
        var before = disk.Calls.Count;
        pair.Write(2);
        return [.. disk.Calls.Skip(before)];
    }

    [Fact]
    public void A_readable_journal_that_a_full_disk_refuses_at_the_launch_is_kept_read_from_and_finished_with_room()
    {
        var pair = new Generations(folder.Path).Begin();
        var disk = new FailingDisk();
        using (pair.Start(disk))
        {
            // The save is replaced and the preferences refused, which leaves the journal to finish them.
            disk.Refuse(DiskError.NoSpace, (call, path) => call == FileCall.Create && path.EndsWith("prefs.json.tmp"));
            Assert.True(Generations.Refuses(() => pair.Write(2)));
        }

        disk.Refuse(DiskError.NoSpace, FileCall.Create);
        using (var host = pair.Start(disk))
        {
            Assert.True(File.Exists(folder["files.journal"]));
            Assert.True(host.Logged.Contains("kept to be finished later"));
            // The preferences file was refused, yet the energy reads 2 like the save, so it comes
            // from the journal.
            Assert.Equal((2, "save 2"), (Prefs.GetInt(Generations.Energy), ReadSave(host)));

            Prefs.SetString("volume", "loud");
            Prefs.Save();
            Assert.NotNull(host.Engine.Files.RefusalOf(pair.Preferences));
            Assert.True(File.Exists(folder["files.journal"]));

            disk.Heal();
            // Nothing was changed since the refused save, so this one must still write what is
            // owed and finish the pair.
            Prefs.Save();
            Assert.Equal(2, pair.AsTheyLie());
        }

        Assert.Equal((2, "loud"), pair.Launch());
    }

    [Theory]
    [InlineData(FileCall.Read, "files.journal", DiskError.InputOutput)]
    [InlineData(FileCall.Read, "files.journal", DiskError.NotAllowed)]
    [InlineData(FileCall.KindOf, "playerDM", DiskError.InputOutput)]
    public void A_journal_that_the_disk_refuses_to_read_at_the_launch_stops_it_and_is_finished_at_the_next(
        FileCall refused, string name, DiskError error)
    {
        var pair = new Generations(folder.Path).Begin();
        var disk = new FailingDisk();
        using (pair.Start(disk))
        {
            // The save is replaced and the preferences refused, which leaves the journal to finish them.
            disk.Refuse(DiskError.NoSpace, (call, path) => call == FileCall.Create && path.EndsWith("prefs.json.tmp"));
            Assert.True(Generations.Refuses(() => pair.Write(2)));
        }

        // What the journal holds cannot be known, and it may be all that keeps the pair whole.
        disk.Refuse(error, (call, path) => call == refused && Path.GetFileName(path) == name);
        // Disposing matters only if the start succeeds, so that no host stays open before the
        // assertion fails.
        var stopped = Record.Exception(() => pair.Start(disk).Dispose());
        Assert.True(stopped is not null && SafeFile.IsRefusal(stopped), stopped?.ToString() ?? "The game started.");
        Assert.True(File.Exists(folder["files.journal"]));

        disk.Heal();
        // The volume was never set, hence the empty string; generation 2 shows that the kept
        // journal was finished.
        Assert.Equal((2, ""), pair.Launch());
    }

    [Theory]
    [InlineData(FileCall.Flush)]
    [InlineData(FileCall.FlushFolder)]
    public void A_refused_flush_is_reported_as_refused_for_a_pair_and_for_a_file_alone(FileCall flush)
    {
        var pair = new Generations(folder.Path).Begin();
        var disk = new FailingDisk();
        using var host = pair.Start(disk);
        disk.Refuse(DiskError.InputOutput, flush);

        Assert.True(Generations.Refuses(() => pair.Write(2)));
        Assert.True(Generations.Refuses(() => host.Engine.Files.Replace(folder["alone"], [1])));

        // The refusal is kept for each path: both files of the pair and the lone file must carry
        // the disk's message.
        Assert.All([pair.Save, pair.Preferences, folder["alone"]], path => Assert.Contains(
            "Input/output error", host.Engine.Files.RefusalOf(path)?.Message, StringComparison.Ordinal));
    }

    [Fact]
    public void A_temporary_journal_left_over_is_removed_at_the_launch()
    {
        var pair = new Generations(folder.Path).Begin();
        File.WriteAllText(folder["files.journal.tmp"], "half a journal");

        // Still generation 1 with no volume: the leftover is dropped without being applied.
        Assert.Equal((1, ""), pair.Launch());
        Assert.False(File.Exists(folder["files.journal.tmp"]));
    }

    /// <summary>
    /// Reads through the engine rather than straight from the disk, to see the save as the game
    /// would. A null result makes GetString throw, which fails the test.
    /// </summary>
    private static string ReadSave(HeadlessHost host) =>
        Encoding.UTF8.GetString(host.Engine.Files.Read(Path.Combine(App.DataFolder, "save", "playerDM"))!);
}
