using System.Runtime.InteropServices;
using System.Text;
using Xunit.Abstractions;

namespace Lanemarch.Engine.Tests;

/// <summary>
/// Another process of the player's account swapping links into the data folder while the game writes, as fast as it
/// can: whatever it wins, nothing outside the folder is written.
/// </summary>
public sealed class RaceTests(ITestOutputHelper output) : IDisposable
{
    private const int Exchange = 2;

    private readonly TemporaryFolder folder = new();
    private readonly TemporaryFolder outside = new();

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
        var before = Snapshot(outside.Path);
        var link = folder["elsewhere"];

        int swaps;
        using (pair.Start())
        {
            swaps = Race(
                () =>
                {
                    if (new FileInfo(link).LinkTarget is null)
                        File.CreateSymbolicLink(link = folder[$"elsewhere{Guid.NewGuid():N}"], outside.Path);
                    var made = Swap(folder["save"], link) + Swap(folder["save"], link);
                    return made;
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
        var before = Snapshot(outside.Path);

        using var host = new HeadlessHost(new HeadlessOptions { DataFolder = folder.Path });
        var line = Encoding.UTF8.GetBytes("""{"name":"level_start"}""" + "\n");
        var links = Race(
            () => Plant(reports, outside["analytics.jsonl"]),
            () =>
            {
                for (var count = 0; count < 1000; count++)
                    Generations.Refuses(() => host.Engine.Files.Append(reports, line));
            });

        AssertUnchanged(before, links);
    }

    /// <summary>Renames a new link to the target over whatever stands at the path.</summary>
    /// <returns>1 for a link planted.</returns>
    internal static int Plant(string path, string target)
    {
        var made = path + ".planting";
        File.Delete(made);
        File.CreateSymbolicLink(made, target);
        return Rename(made, path) == 0 ? 1 : 0;
    }

    /// <summary>Runs the racer over and over on another thread for as long as the writing lasts.</summary>
    /// <returns>How many links the racer put in place.</returns>
    internal static int Race(Func<int> racer, Action writing)
    {
        var (done, made) = (false, 0);
        var thread = new Thread(() =>
        {
            while (!Volatile.Read(ref done))
            {
                try
                {
                    made += racer();
                }
                catch (IOException)
                {
                    // The game moved aside what the racer was about to use.
                }
            }
        });
        thread.Start();
        try
        {
            writing();
        }
        finally
        {
            Volatile.Write(ref done, true);
            thread.Join();
        }

        return made;
    }

    private static int Swap(string path, string with) =>
        RenameExchange(-100, path, -100, with, Exchange) == 0 ? 1 : 0;

    private void AssertUnchanged(Dictionary<string, string?> before, int links)
    {
        var after = Snapshot(outside.Path);
        string[] written = [.. after.Except(before).Select(entry => entry.Key).Union(before.Keys.Except(after.Keys))];
        output.WriteLine($"{links} links put in place, {written.Length} entries outside changed.");
        Assert.True(written.Length == 0, $"Written outside after {links} links: {string.Join(", ", written.Order())}");
        Assert.True(links > 100, $"Only {links} links were put in place.");
    }

    /// <summary>What each file in the folder holds, and each folder too, by name.</summary>
    private static Dictionary<string, string?> Snapshot(string folder) =>
        Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).ToDictionary(
            path => Path.GetRelativePath(folder, path),
            path => File.Exists(path) ? File.ReadAllText(path) : null);

    [DllImport("libc", EntryPoint = "rename", SetLastError = true)]
    private static extern int Rename(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string from, [MarshalAs(UnmanagedType.LPUTF8Str)] string to);

    [DllImport("libc", EntryPoint = "renameat2", SetLastError = true)]
    private static extern int RenameExchange(
        int fromFolder, [MarshalAs(UnmanagedType.LPUTF8Str)] string from,
        int toFolder, [MarshalAs(UnmanagedType.LPUTF8Str)] string to, uint flags);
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
