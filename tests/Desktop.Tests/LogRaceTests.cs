using System.Runtime.InteropServices;
using Xunit.Abstractions;

namespace Lanemarch.Desktop.Tests;

/// <summary>
/// Another process putting links where the log's files belong, over and over, while the log opens and while it rolls:
/// nothing outside the data folder is written.
/// </summary>
public sealed class LogRaceTests(ITestOutputHelper output) : IDisposable
{
    private readonly TemporaryFolder data = new();
    private readonly TemporaryFolder outside = new();

    public void Dispose()
    {
        data.Dispose();
        outside.Dispose();
    }

    [Fact]
    public void Links_planted_where_the_log_opens_lead_no_line_outside()
    {
        Directory.CreateDirectory(data["logs"]);
        File.WriteAllText(outside["lanemarch.log"], "another program's file\n");
        var before = Snapshot();

        var links = Race(
            () => Plant(data["logs/lanemarch.log"], outside["lanemarch.log"]),
            () =>
            {
                for (var launch = 0; launch < 300; launch++)
                {
                    try
                    {
                        using var log = new FileLog(data.Path);
                        log.Write(new LogEntry(LogLevel.Info, $"launch {launch}"));
                    }
                    catch (CannotRunException)
                    {
                        // The link came back at once after it was moved aside: the game would say so and stop.
                    }
                }
            });

        AssertUnchanged(before, links);
    }

    [Fact]
    public void Links_planted_where_the_log_rolls_lead_no_line_outside()
    {
        var before = Snapshot();
        using var log = new FileLog(data.Path, sizeLimit: 1024);

        var (links, name) = (0, 1);
        links = Race(
            () =>
            {
                name = name % 400 + 1;
                return Plant(data[$"logs/lanemarch_{name:000}.log"], outside[$"lanemarch_{name:000}.log"]);
            },
            () =>
            {
                for (var line = 0; line < 4000; line++)
                    log.Write(new LogEntry(LogLevel.Warning, $"line {line} of a log that rolls every few lines"));
            });

        AssertUnchanged(before, links);
    }

    /// <summary>Renames a new link to the target over whatever stands at the path.</summary>
    /// <returns>1 for a link planted.</returns>
    private static int Plant(string path, string target)
    {
        var made = path + ".planting";
        File.Delete(made);
        File.CreateSymbolicLink(made, target);
        return Rename(made, path) == 0 ? 1 : 0;
    }

    /// <summary>Runs the racer over and over on another thread for as long as the writing lasts.</summary>
    /// <returns>How many links the racer put in place.</returns>
    private static int Race(Func<int> racer, Action writing)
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
                    // The log moved aside what the racer was about to use.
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

    private void AssertUnchanged(Dictionary<string, string?> before, int links)
    {
        var after = Snapshot();
        string[] written = [.. after.Except(before).Select(entry => entry.Key).Union(before.Keys.Except(after.Keys))];
        output.WriteLine($"{links} links put in place, {written.Length} entries outside changed.");
        Assert.True(written.Length == 0, $"Written outside after {links} links: {string.Join(", ", written.Order())}");
        Assert.True(links > 100, $"Only {links} links were put in place.");
    }

    /// <summary>What each file outside holds, by name.</summary>
    private Dictionary<string, string?> Snapshot() =>
        Directory.EnumerateFileSystemEntries(outside.Path, "*", SearchOption.AllDirectories).ToDictionary(
            path => Path.GetRelativePath(outside.Path, path),
            path => File.Exists(path) ? File.ReadAllText(path) : null);

    [DllImport("libc", EntryPoint = "rename", SetLastError = true)]
    private static extern int Rename(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string from, [MarshalAs(UnmanagedType.LPUTF8Str)] string to);
}
