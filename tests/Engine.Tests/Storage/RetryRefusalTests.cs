using System.Text;

namespace Lanemarch.Engine.Tests;

/// <summary>
/// A refused write whose tries are refused again, one call of a try at a time: once the disk heals, the next try and
/// the next launch find the newest pair whole, never split and never an older one.
/// </summary>
public sealed class RetryRefusalTests
{
    [Theory]
    [InlineData("a pair", false)]
    [InlineData("a pair", true)]
    [InlineData("a pair, whose journal is left", false)]
    [InlineData("a pair, whose journal is left", true)]
    [InlineData("the preferences alone", false)]
    [InlineData("the preferences alone", true)]
    public void Any_one_refused_call_of_a_try_leaves_the_newest_pair_whole_after_the_heal_and_the_next_launch(
        string refused, bool background)
    {
        var calls = CallsOfATry(refused, background);
        Assert.True(calls > 5, $"A try made only {calls} calls.");

        var broken = new List<string>();
        for (var number = 1; number <= calls; number++)
        {
            try
            {
                if (RefuseOneCallOfATry(refused, background, number) is { } problem)
                    broken.Add($"call {number} of {calls}: {problem}");
            }
            catch (Exception exception) when (exception is Xunit.Sdk.XunitException)
            {
                broken.Add($"call {number} of {calls}: {exception.Message}");
            }
        }

        Assert.True(broken.Count == 0, string.Join("\n", broken));
    }

    /// <summary>How many calls of the disk the first try makes, with nothing refused.</summary>
    private static int CallsOfATry(string refused, bool background)
    {
        using var folder = new TemporaryFolder();
        var pair = new Generations(folder.Path).Begin();
        var disk = new FailingDisk();
        using var host = Refused(pair, disk, refused, background);
        disk.Heal();
        var before = disk.Calls.Count;
        TryOnce(host);
        Assert.Null(host.Engine.Files.RefusalOf(pair.Save) ?? host.Engine.Files.RefusalOf(pair.Preferences));
        return disk.Calls.Count - before - 1;
    }

    /// <returns>What went wrong, or null.</returns>
    private static string? RefuseOneCallOfATry(string refused, bool background, int number)
    {
        using var folder = new TemporaryFolder();
        var pair = new Generations(folder.Path).Begin();
        var disk = new FailingDisk();
        var expected = refused.StartsWith("a pair", StringComparison.Ordinal) ? 2 : 1;
        using (var host = Refused(pair, disk, refused, background))
        {
            disk.Heal();
            disk.FailCall(number, DiskError.NoSpace);
            var failures = disk.Failures;
            TryOnce(host);
            if (disk.Failures == failures)
                return "the call was never made";
            if (pair.AsTheyLie() is { } lying && lying != 1 && lying != expected)
                return $"the refused try left generation {lying}";

            // The next try comes by itself, and lands.
            TryOnce(host);
            if ((host.Engine.Files.RefusalOf(pair.Save) ?? host.Engine.Files.RefusalOf(pair.Preferences)) is { } still)
                return $"the try after the heal was refused: {still.Message}";
            if (pair.AsTheyLie() != expected)
                return $"after the try after the heal, the files as they lie hold {pair.AsTheyLie()?.ToString() ?? "a split pair"}";
            if (!File.ReadAllText(pair.Preferences).Contains("loud", StringComparison.Ordinal))
                return "the volume set before the tries was never written";

            var calls = disk.Calls.Count;
            host.Play(7);
            if (disk.Calls.Count != calls)
                return $"tries went on after one landed: {disk.Calls.Count - calls} more calls";
        }

        var (generation, volume) = pair.Launch();
        return (generation, volume) == (expected, "loud") ? null : $"the launch found generation {generation}, volume \"{volume}\"";
    }

    /// <summary>A game whose disk has refused the pair of generation 2, or the preferences written alone after it.</summary>
    private static HeadlessHost Refused(Generations pair, FailingDisk disk, string refused, bool background)
    {
        var host = new HeadlessHost(
            new HeadlessOptions { DataFolder = Path.GetDirectoryName(pair.Preferences)!, FileLayer = disk, WritesInBackground = background });
        Prefs.Tie(Generations.Energy);
        if (refused.StartsWith("a pair", StringComparison.Ordinal))
        {
            // With the preferences' temporary file refused alone, the save is replaced and the journal is left.
            if (refused == "a pair")
                disk.Refuse(DiskError.NoSpace, FileCall.Create);
            else
                disk.Refuse(DiskError.NoSpace, (call, path) => call == FileCall.Create && path.EndsWith("prefs.json.tmp"));
            try
            {
                Prefs.SaveTogether(
                    pair.Save, Encoding.UTF8.GetBytes("save 2"), soon: background,
                    new Dictionary<string, object?> { [Generations.Energy] = 2 });
            }
            catch (IOException)
            {
            }
        }
        else
        {
            disk.Refuse(DiskError.NoSpace, (call, path) => call == FileCall.Create && path.EndsWith("prefs.json.tmp"));
        }

        Prefs.SetString("volume", "loud");
        host.Step();
        WaitForWrites(host);
        Assert.NotNull(host.Engine.Files.RefusalOf(pair.Preferences));
        return host;
    }

    /// <summary>Plays until the engine's next try is made and done.</summary>
    private static void TryOnce(HeadlessHost host)
    {
        host.Play(3.1f);
        WaitForWrites(host);
    }

    // A read waits for the writes under way, and one outside the data folder makes one call of its own, after theirs.
    private static void WaitForWrites(HeadlessHost host) =>
        host.Engine.Files.Read(Path.Combine(Path.GetTempPath(), "lanemarch-nothing-here"));
}
