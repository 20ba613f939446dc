using System.Text;

namespace Lanemarch.Engine.Tests;

/// <summary>
/// A power cut at every step of a paired write and of the writes alone that follow it, with the disk keeping none,
/// all or any part of what it was not yet told to keep: the next launch finds the pair whole, and every write that
/// was done.
/// </summary>
public sealed class PowerCutTests
{
    private const string LaterSave = "save 2, later";

    [Fact]
    public void A_launch_after_a_cut_at_any_step_finds_the_pair_whole_and_keeps_what_was_written()
    {
        var broken = Cut(leftOutFlush: null, stopAtFirst: false);

        Assert.True(broken.Count == 0, string.Join("\n", broken.Take(20)));
    }

    [Fact]
    public void Each_flush_is_needed_for_that()
    {
        var flushes = Flushes();
        var needless = Enumerable.Range(1, flushes)
            .Where(flush => Cut(flush, stopAtFirst: true).Count == 0)
            .ToList();

        Assert.True(flushes >= 9, $"Only {flushes} flushes were made.");
        Assert.True(needless.Count == 0, $"Leaving out flush {string.Join(", ", needless)} of {flushes} broke nothing.");
    }

    [Fact]
    public void A_journal_whose_folder_flush_was_refused_is_kept_whole_by_a_cut_while_the_next_launch_carries_it_out()
    {
        var broken = new List<string>();
        for (var cut = 1; ; cut++)
        {
            using var folder = new TemporaryFolder();
            var pair = new Generations(folder.Path).Begin();
            var disk = new PowerCutDisk(folder.Path, cut);
            try
            {
                // The journal is renamed into the data folder, which the disk refuses to flush until the game ends.
                var refusing = new FailingDisk(disk);
                refusing.Refuse(
                    DiskError.InputOutput,
                    (call, path) => call == FileCall.FlushFolder && Path.GetFullPath(path) == folder.Path);
                using (pair.Start(refusing))
                    Assert.True(Generations.Refuses(() => pair.Write(2)));

                pair.Start(disk).Dispose();
            }
            catch (Exception exception) when (SafeFile.IsRefusal(exception))
            {
                // The cut came first.
            }

            foreach (var kept in Variants(disk.Unkept, cut))
            {
                disk.LayOut(kept);
                if (Check(pair, (false, false, false)) is { } problem)
                {
                    broken.Add($"cut before call {cut}, keeping the changes {Convert.ToString(kept, 2)}: {problem}");
                    break;
                }
            }

            if (!disk.IsCut)
                break;
        }

        Assert.True(broken.Count == 0, string.Join("\n", broken));
    }

    [Fact]
    public void A_launch_after_a_cut_at_any_step_of_the_try_of_a_refused_pair_finds_it_whole_and_as_tried()
    {
        var broken = new List<string>();
        for (var cut = 1; ; cut++)
        {
            using var folder = new TemporaryFolder();
            var pair = new Generations(folder.Path).Begin();
            var disk = new PowerCutDisk(folder.Path, cut);
            var landed = false;
            try
            {
                // The pair is refused whole, and the cut comes at the engine's own try of it, or before.
                var refusing = new FailingDisk(disk);
                using var host = pair.Start(refusing);
                refusing.Refuse(DiskError.NoSpace, FileCall.Create);
                Assert.True(Generations.Refuses(() => pair.Write(2)));
                refusing.Heal();
                host.Play(3.5f);
                landed = host.Engine.Files.RefusalOf(pair.Save) is null;
            }
            catch (Exception exception) when (SafeFile.IsRefusal(exception))
            {
                // The cut came while the engine started or closed.
            }

            foreach (var kept in Variants(disk.Unkept, cut))
            {
                disk.LayOut(kept);
                if (Check(pair, (landed, false, false)) is { } problem)
                {
                    broken.Add($"cut before call {cut}, keeping the changes {Convert.ToString(kept, 2)}: {problem}");
                    break;
                }
            }

            if (!disk.IsCut)
                break;
        }

        Assert.True(broken.Count == 0, string.Join("\n", broken));
    }

    private static int Flushes()
    {
        using var folder = new TemporaryFolder();
        var pair = new Generations(folder.Path).Begin();
        var disk = new FailingDisk();
        Play(pair, disk);
        return disk.Calls.Count(call => call.Call is FileCall.Flush or FileCall.FlushFolder);
    }

    /// <returns>What each cut broke, if anything.</returns>
    private static List<string> Cut(int? leftOutFlush, bool stopAtFirst)
    {
        var broken = new List<string>();
        for (var cut = 1; ; cut++)
        {
            using var folder = new TemporaryFolder();
            var pair = new Generations(folder.Path).Begin();
            var disk = new PowerCutDisk(folder.Path, cut) { LeftOutFlush = leftOutFlush };
            var done = Play(pair, disk);

            // Once every call is made, the power still goes at last.
            var when = disk.IsCut ? $"cut before call {cut}" : "cut after the last call";
            foreach (var kept in Variants(disk.Unkept, cut))
            {
                disk.LayOut(kept);
                if (Check(pair, done) is { } problem)
                {
                    broken.Add($"{when}, keeping the changes {Convert.ToString(kept, 2)} of {disk.Unkept}: {problem}");
                    if (stopAtFirst)
                        return broken;
                    break;
                }
            }

            if (!disk.IsCut)
                return broken;
        }
    }

    /// <summary>A launch, a paired write, the save written alone, and then the volume alone.</summary>
    /// <returns>Which of the three writes were done before the cut.</returns>
    private static (bool Pair, bool Volume, bool Save) Play(Generations pair, FileLayer disk)
    {
        var done = (Pair: false, Volume: false, Save: false);
        try
        {
            using var host = pair.Start(disk);
            done.Pair = !Generations.Refuses(() => pair.Write(2));
            done.Save = !Generations.Refuses(() => host.Engine.Files.Replace(pair.Save, Encoding.UTF8.GetBytes(LaterSave)));
            Prefs.SetString("volume", "loud");
            Prefs.Save();
            done.Volume = host.Engine.Files.RefusalOf(pair.Preferences) is null;
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            // The cut came while the engine started.
        }

        return done;
    }

    private static string? Check(Generations pair, (bool Pair, bool Volume, bool Save) done)
    {
        try
        {
            var (generation, volume, save) = pair.LaunchReading();
            if (done.Pair && generation != 2)
                return $"the pair was written, but the launch found generation {generation}";
            if (done.Volume && volume != "loud")
                return "the volume was written, but the launch did not find it";
            if (done.Save && save != LaterSave)
                return $"the later save was written, but the launch found \"{save}\"";
            return null;
        }
        catch (Xunit.Sdk.XunitException failure)
        {
            return failure.Message;
        }
    }

    // Every choice of what the disk kept where they are few, and otherwise some of them, the two extremes first.
    private static IEnumerable<long> Variants(int unkept, int seed)
    {
        var all = (1L << unkept) - 1;
        if (unkept <= 8)
            return Enumerable.Range(0, 1 << unkept).Select(mask => (long)mask);

        var chance = new Random(seed);
        return [0, all, .. Enumerable.Range(0, 254).Select(_ => chance.NextInt64(all))];
    }
}
