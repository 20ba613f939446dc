/*
 * Each test puts an obstacle in place first, then opens a FileLog over it and writes one line. The
 * log is closed before the checks, which look both at the data folder and at the file or folder
 * outside that the obstacle could lead to.
 */
namespace Lanemarch.Desktop.Tests;

/// <summary>What stands in the log's way: it is moved aside, never waited on, written through or listed.</summary>
public sealed class LogFolderTests : IDisposable
{
    private readonly TemporaryFolder data = new();
    private readonly TemporaryFolder outside = new();

    public void Dispose()
    {
        data.Dispose();
        outside.Dispose();
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a hard link")]
    public void Something_not_a_plain_file_at_the_log_is_moved_aside_and_not_written(string obstacle)
    {
        var path = Directory.CreateDirectory(data["logs"]).FullName + "/lanemarch.log";
        File.WriteAllText(outside["kept"], "another program's file\n");
        if (obstacle == "a pipe")
            Planted.Pipe(path);
        else
            Planted.HardLink(path, outside["kept"]);

        // Opening a pipe to write normally waits for a reader, so a log that did so would hang
        // here.
        Planted.Unblocked(path, () =>
        {
            using var log = new FileLog(data.Path, errors: TextWriter.Null);
            log.Write(new LogEntry(LogLevel.Info, "the game's line"));
            return 0;
        });

        Assert.True(Path.Exists(path + ".damaged"), "Nothing was moved aside.");
        // A hard link shares its contents with this file, so a line written through it would show
        // up here.
        Assert.Equal("another program's file\n", File.ReadAllText(outside["kept"]));
        Assert.Contains("the game's line", File.ReadAllText(path));
    }

    [Fact]
    public void A_log_folder_that_leads_outside_is_not_listed()
    {
        Directory.CreateSymbolicLink(data["logs"], outside.Path);
        File.WriteAllText(outside["lanemarch_007.log"], "another program's file\n");

        using (var log = new FileLog(data.Path, errors: TextWriter.Null))
            log.Write(new LogEntry(LogLevel.Info, "the game's line"));

        // Seen through the link, the folder would also hold lanemarch_007.log. The single name
        // shows that logs is now a folder of its own.
        Assert.Equal(["lanemarch.log"], Directory.GetFiles(data["logs"]).Select(Path.GetFileName));
    }
}
