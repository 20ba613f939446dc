/*
 * Both tests note what the outside folder holds, let LinkRacer plant links while the log is at
 * work, and end in AssertUnchanged. FolderByFolderLogRaceTests inherits them and runs them again
 * with its own way of opening folders.
 */
using Xunit.Abstractions;

namespace Lanemarch.Desktop.Tests;

/// <summary>
/// Another process putting links where the log's files belong, over and over, while the log opens and while it rolls:
/// nothing outside the data folder is written.
/// </summary>
public class LogRaceTests : IDisposable
{
    private readonly ITestOutputHelper output;
    private readonly TemporaryFolder data = new();
    private readonly TemporaryFolder outside = new();
    private readonly LinkRacer racer;

    /// <summary>
    /// The racer is made here because a field initializer cannot use another instance field, and it
    /// needs the outside folder's path.
    /// </summary>
    public LogRaceTests(ITestOutputHelper output) => (this.output, racer) = (output, new LinkRacer(outside.Path));

    public void Dispose()
    {
        data.Dispose();
        outside.Dispose();
    }

    [Fact]
    public void Links_planted_where_the_log_opens_lead_no_line_outside()
    {
        // Made ahead of the race, since a link may be planted before the first launch could make
        // the folder.
        Directory.CreateDirectory(data["logs"]);
        File.WriteAllText(outside["lanemarch.log"], "another program's file\n");
        var before = racer.Look();

        var links = LinkRacer.Race(
            () => LinkRacer.Plant(data["logs/lanemarch.log"], outside["lanemarch.log"]),
            () =>
            {
                // The moment of opening is what is raced, so the log is opened anew each time
                // rather than kept open.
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
        var before = racer.Look();
        // The small limit makes the log roll again and again during the 4000 lines, which gives
        // the links many openings to hit.
        using var log = new FileLog(data.Path, sizeLimit: 1024);

        var (links, name) = (0, 1);
        links = LinkRacer.Race(
            () =>
            {
                // Goes round the names 1 to 400, starting at 2: 1 gives 2, and 400 gives 1 again.
                // Links thus also stand at names that the log has yet to reach.
                name = name % 400 + 1;
                return LinkRacer.Plant(data[$"logs/lanemarch_{name:000}.log"], outside[$"lanemarch_{name:000}.log"]);
            },
            () =>
            {
                for (var line = 0; line < 4000; line++)
                    log.Write(new LogEntry(LogLevel.Warning, $"line {line} of a log that rolls every few lines"));
            });

        AssertUnchanged(before, links);
    }

    private void AssertUnchanged(Dictionary<string, string?> before, int links)
    {
        var written = racer.ChangedSince(before);
        output.WriteLine($"{links} links put in place, {written.Length} entries outside changed.");
        Assert.True(written.Length == 0, $"Written outside after {links} links: {string.Join(", ", written)}");
        // With few links there was hardly a race, and an unchanged folder would prove little.
        Assert.True(links > 100, $"Only {links} links were put in place.");
    }
}
