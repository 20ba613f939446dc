using System.Text;

namespace Lanemarch.Engine.Tests;

/// <summary>The preferences refused with a pair whose save is then deleted for good are still tried, alone.</summary>
public sealed class RetryLeftAloneTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly FailingDisk disk = new();
    private readonly Generations pair;

    public RetryLeftAloneTests() => pair = new Generations(folder.Path).Begin();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_save_deleted_just_after_a_try_of_its_pair_leaves_the_preferences_to_be_tried_until_they_land()
    {
        using var host = new HeadlessHost(new HeadlessOptions { DataFolder = folder.Path, FileLayer = disk });
        Prefs.Tie(Generations.Energy);
        Prefs.SetString("volume", "loud");
        disk.Refuse(DiskError.NoSpace, FileCall.Create);
        Prefs.SaveTogether(
            pair.Save, Encoding.UTF8.GetBytes("save 2"), soon: true,
            new Dictionary<string, object?> { [Generations.Energy] = 2 });

        // The frame in which the engine tries the pair again, refused once more.
        var failures = disk.Failures;
        for (var frame = 0; disk.Failures == failures; frame++)
        {
            Assert.True(frame < 60 * 5, "The pair was never tried again.");
            host.Step();
        }

        Assert.True(host.Engine.Files.Delete(pair.Save));
        disk.Heal();
        host.Play(3.5f);

        Assert.Null(host.Engine.Files.RefusalOf(pair.Preferences));
        Assert.Contains("loud", File.ReadAllText(pair.Preferences), StringComparison.Ordinal);
    }
}
