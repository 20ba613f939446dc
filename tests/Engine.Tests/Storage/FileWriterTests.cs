/*
 * Runs a real engine with background writing on a temporary folder and checks what is on the disk
 * once a call has returned. The writes that may wait are queued with ReplaceSoon, while Replace
 * returns with its content written. A failing disk stands between engine and folder to refuse a
 * chosen call.
 */
namespace Lanemarch.Engine.Tests;

/// <summary>Files that are written on another thread, as they are in the real program.</summary>
public sealed class FileWriterTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly MemoryLog log = new();
    private readonly FailingDisk disk = new();
    private readonly GameEngine engine;

    public FileWriterTests() => engine = new GameEngine(new EngineOptions
    {
        DataFolder = folder.Path,
        Time = TimeProvider.System,
        Seed = 1,
        LogSink = log,
        WritesInBackground = true,
        FileLayer = disk,
    });

    [Theory]
    [InlineData("pause", 20)]
    [InlineData("end", 20)]
    [InlineData("write at once", 99)]
    public void The_last_content_is_the_one_on_the_disk_after(string step, byte expected)
    {
        for (byte number = 1; number <= 20; number++)
            engine.Files.ReplaceSoon(folder["file"], [number]);

        // Each of the three has to wait for the queue. Otherwise the read below could find an
        // earlier number, or a late 20 could overwrite the 99.
        if (step == "pause")
            engine.SetPaused(true);
        else if (step == "end")
            engine.Dispose();
        else
            engine.Files.Replace(folder["file"], [99]);

        Assert.Equal([expected], File.ReadAllBytes(folder["file"]));
    }

    [Fact]
    public void A_refusal_is_logged_and_holds_up_no_later_write()
    {
        disk.Refuse(DiskError.InputOutput, (call, path) => call == FileCall.Create && path.EndsWith("refused.tmp"));
        engine.Files.ReplaceSoon(folder["refused"], [1]);
        engine.Files.Replace(folder["file"], [2]);
        // The refusal arises on the writing thread, and a frame is run before the log is read.
        engine.RunFrame();

        Assert.True(log.Contains("refused could not be written: Input/output error"));
        Assert.Equal([2], File.ReadAllBytes(folder["file"]));
    }

    public void Dispose()
    {
        // The engine goes first, so that no write is still under way when its folder is removed.
        // After the "end" case this is its second disposal, which it has to bear.
        engine.Dispose();
        folder.Dispose();
    }
}
