using System.Text;

namespace Lanemarch.Engine.Tests;

/// <summary>A write that the disk refused is tried again by itself, a few seconds apart, until it lands.</summary>
public sealed class RetryTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly FailingDisk disk = new();
    private readonly Generations pair;

    public RetryTests() => pair = new Generations(folder.Path).Begin();

    public void Dispose() => folder.Dispose();

    public static TheoryData<string, string> Cases => new()
    {
        { "every new file", "frames" },
        { "the preferences' temporary file", "frames" },
        { "every folder's flush", "frames" },
        { "every new file", "frames, writing in the background" },
        { "the preferences' temporary file", "frames, writing in the background" },
        { "every new file", "a pause" },
        { "the preferences' temporary file", "a pause" },
    };

    /// <summary>
    /// The pair is refused, and then the preferences alone, which still hold the energy of the pair before: were they
    /// written again after the pair as they were asked, the save would lie beside an old energy.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_refused_pair_and_preferences_reach_the_disk_after_the_heal_whole_and_as_they_are_now(
        string refused, string waiting)
    {
        using var host = Start(background: waiting.Contains("background"));
        Refuse(refused);
        Write(generation: 2, soon: waiting.Contains("background"));
        Prefs.SetString("volume", "loud");
        host.Step();
        Assert.NotNull(host.Engine.Files.RefusalOf(pair.Preferences));

        // Nothing is changed from here on, so that only a try of the engine's own can write.
        if (waiting == "a pause")
        {
            host.Engine.SetPaused(true);
            disk.Heal();
            for (var tick = 0; tick < 20; tick++)
            {
                host.DeviceClock.Advance(TimeSpan.FromSeconds(0.2));
                host.Engine.Idle();
            }
        }
        else
        {
            disk.Heal();
            host.Play(3.5f);
        }

        // A read waits for a write still under way.
        host.Engine.Files.Read(pair.Save);
        Assert.Equal(2, pair.AsTheyLie());
        Assert.Contains("loud", File.ReadAllText(pair.Preferences), StringComparison.Ordinal);
        Assert.Null(host.Engine.Files.RefusalOf(pair.Save) ?? host.Engine.Files.RefusalOf(pair.Preferences));
        host.Dispose();
        Assert.Equal((2, "loud"), pair.Launch());
    }

    /// <summary>
    /// A journal that an older pair left is finished by a write of the preferences alone, after a newer pair was refused
    /// before its own journal was written: what that journal held is older than what the counters show.
    /// </summary>
    [Fact]
    public void A_journal_of_an_older_pair_finished_later_leaves_the_newer_pair_to_be_tried_again()
    {
        using var host = Start(background: false);
        Refuse("the preferences' temporary file");
        Write(generation: 2, soon: false);
        disk.Refuse(DiskError.NoSpace, FileCall.Create);
        Write(generation: 3, soon: false);
        disk.Heal();

        Prefs.SetString("volume", "loud");
        host.Step();
        Assert.Equal(2, pair.AsTheyLie());
        Assert.NotNull(host.Engine.Files.RefusalOf(pair.Save));

        host.Play(3.5f);
        Assert.Equal(3, pair.AsTheyLie());
        host.Dispose();
        Assert.Equal((3, "loud"), pair.Launch());
    }

    [Fact]
    public void While_refused_a_write_is_tried_once_every_three_seconds_and_once_it_lands_never_again()
    {
        using var host = Start(background: false);
        disk.Refuse(DiskError.NoSpace, FileCall.Create);
        Write(generation: 2, soon: false);
        var errors = host.Logged.Entries.Count;

        List<double> tries = [];
        for (var frame = 0; frame < 60 * 10; frame++)
        {
            var before = disk.Failures;
            host.Step();
            if (disk.Failures > before)
                tries.Add(Clock.RealTime);
        }

        Assert.Equal(3, tries.Count);
        Assert.All(tries.Zip(tries.Skip(1), (first, next) => next - first), gap => Assert.InRange(gap, 3, 3.05));
        Assert.Equal(errors, host.Logged.Entries.Count);

        disk.Heal();
        host.Play(3);
        Assert.Equal(2, pair.AsTheyLie());
        Assert.True(host.Logged.Contains("prefs.json reached the disk after 4 more tries."), Told(host));
        var calls = disk.Calls.Count;
        host.Play(10);
        Assert.Equal(calls, disk.Calls.Count);
    }

    [Fact]
    public void A_file_deleted_for_good_is_not_brought_back_by_a_try_of_its_refused_write()
    {
        using var host = Start(background: true);
        disk.Refuse(DiskError.NoSpace, FileCall.Create);
        Write(generation: 2, soon: true);
        host.Engine.Files.Read(pair.Save);
        disk.Heal();

        Assert.True(host.Engine.Files.Delete(pair.Save));
        host.Play(3.5f).Engine.Files.Read(pair.Preferences);

        // The preferences that were refused with it are still tried, and land.
        Assert.False(File.Exists(pair.Save), "The deleted save was written again.");
        Assert.Null(host.Engine.Files.RefusalOf(pair.Save) ?? host.Engine.Files.RefusalOf(pair.Preferences));
    }

    [Theory]
    [InlineData("refusing still")]
    [InlineData("healed")]
    public void Closing_makes_one_more_try_of_a_refused_pair_and_logs_its_refusal(string disk)
    {
        using var host = Start(background: true);
        this.disk.Refuse(DiskError.NoSpace, FileCall.Create);
        Write(generation: 2, soon: true);
        host.Step().Engine.Files.Read(pair.Save);
        if (disk == "healed")
            this.disk.Heal();

        var failures = this.disk.Failures;
        host.Dispose();

        var closing = host.Logged.Contains("could not be saved as it closed: No space left on device");
        if (disk == "healed")
        {
            Assert.Equal((2, false), (pair.AsTheyLie(), closing));
        }
        else
        {
            Assert.Equal((1, true), (pair.AsTheyLie(), closing));
            Assert.Equal(failures + 1, this.disk.Failures);
        }
    }

    private static string Told(HeadlessHost host) => string.Join(" | ", host.Logged.Entries.Select(entry => entry.Message));

    private void Write(int generation, bool soon)
    {
        try
        {
            Prefs.SaveTogether(
                pair.Save, Encoding.UTF8.GetBytes($"save {generation}"), soon,
                new Dictionary<string, object?> { [Generations.Energy] = generation });
        }
        catch (IOException)
        {
        }
    }

    private void Refuse(string refused)
    {
        switch (refused)
        {
            case "every new file":
                disk.Refuse(DiskError.NoSpace, FileCall.Create);
                break;
            case "the preferences' temporary file":
                // The save is replaced, and the journal is left to finish the preferences.
                disk.Refuse(DiskError.NoSpace, (call, path) => call == FileCall.Create && path.EndsWith("prefs.json.tmp"));
                break;
            default:
                disk.Refuse(DiskError.InputOutput, FileCall.FlushFolder);
                break;
        }
    }

    private HeadlessHost Start(bool background)
    {
        var host = new HeadlessHost(
            new HeadlessOptions { DataFolder = folder.Path, FileLayer = disk, WritesInBackground = background });
        Prefs.Tie(Generations.Energy);
        return host;
    }
}
