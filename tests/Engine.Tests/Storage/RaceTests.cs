/*
 * Races a writing engine against LinkRacer, which keeps putting links to a second temporary folder
 * where the engine's writes go. Each test records that outside folder before the race, lets one
 * delegate plant links while the other writes, and hands the record and the link count to
 * AssertUnchanged. Whether a write was refused is not checked, because only a change outside
 * counts as failure.
 */
using System.Text;
using Xunit.Abstractions;

namespace Lanemarch.Engine.Tests;

/// <summary>
/// Another process of the player's account swapping links into the data folder while the game writes, as fast as it
/// can: whatever it wins, nothing outside the folder is written.
/// </summary>
public class RaceTests : IDisposable
{
    private readonly ITestOutputHelper output;
    private readonly TemporaryFolder folder = new();
    private readonly TemporaryFolder outside = new();
    private readonly LinkRacer racer;

    public RaceTests(ITestOutputHelper output) => (this.output, racer) = (output, new LinkRacer(outside.Path));

    public void Dispose()
    {
        folder.Dispose();
        outside.Dispose();
    }

    [LinuxFact]
    public void The_save_folder_swapped_with_a_link_while_pairs_are_written_leads_no_write_outside()
    {
        var pair = new Generations(folder.Path).Begin();
        File.WriteAllText(outside["playerDM"], "another game's save");
        // Taken after the outside file is planted, so that this file belongs to the state compared
        // later.
        var before = racer.Look();
        var link = folder["elsewhere"];

        int swaps;
        using (pair.Start())
        {
            swaps = LinkRacer.Race(
                () =>
                {
                    // No link stands at this name in the first round, or when an odd number of
                    // swaps left the real folder there. The new link needs a fresh name, since
                    // creating one over an existing entry throws.
                    if (new FileInfo(link).LinkTarget is null)
                        File.CreateSymbolicLink(link = folder[$"elsewhere{Guid.NewGuid():N}"], outside.Path);
                    // The second swap undoes the first, so the real folder returns between rounds
                    // and writes can meet either state.
                    return LinkRacer.Swap(folder["save"], link) + LinkRacer.Swap(folder["save"], link);
                },
                () =>
                {
                    for (var generation = 2; generation < 2000; generation++)
                        Generations.Refuses(() => pair.Write(generation));
                });
        }

        AssertUnchanged(before, swaps);
    }

    [LinuxFact]
    public void Links_planted_where_the_reports_belong_while_lines_are_added_lead_no_write_outside()
    {
        var reports = folder["analytics.jsonl"];
        File.WriteAllText(outside["analytics.jsonl"], "another program's reports\n");
        var before = racer.Look();

        using var host = new HeadlessHost(new HeadlessOptions { DataFolder = folder.Path });
        var line = Encoding.UTF8.GetBytes("""{"name":"level_start"}""" + "\n");
        var links = LinkRacer.Race(
            () => LinkRacer.Plant(reports, outside["analytics.jsonl"]),
            () =>
            {
                for (var count = 0; count < 1000; count++)
                    Generations.Refuses(() => host.Engine.Files.Append(reports, line));
            });

        AssertUnchanged(before, links);
    }

    private void AssertUnchanged(Dictionary<string, string?> before, int links)
    {
        var written = racer.ChangedSince(before);
        output.WriteLine($"{links} links put in place, {written.Length} entries outside changed.");
        Assert.True(written.Length == 0, $"Written outside after {links} links: {string.Join(", ", written)}");
        // A race that hardly took place proves nothing: 100 links fail, 101 pass.
        Assert.True(links > 100, $"Only {links} links were put in place.");
    }
}

/// <summary>A test of what only Linux can do: swap two names at once.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "Only Linux swaps two names at once.";
    }
}
