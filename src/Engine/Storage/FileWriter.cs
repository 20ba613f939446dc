namespace Lanemarch.Engine;

/// <summary>Replaces files in the order in which it is asked, and can spare a frame the wait for the disk.</summary>
public sealed class FileWriter
{
    private readonly GameEngine engine;
    private readonly bool usesThread;
    private Task pending = Task.CompletedTask;

    internal FileWriter(GameEngine engine, bool usesThread) => (this.engine, this.usesThread) = (engine, usesThread);

    /// <summary>The file is on the disk when this returns. A refusal reaches the caller.</summary>
    public void Replace(string path, ReadOnlySpan<byte> content)
    {
        Finish();
        SafeFile.Replace(path, content);
    }

    /// <summary>The file is on the disk a moment later, and before any pause or end. A refusal is logged.</summary>
    public void ReplaceSoon(string path, byte[] content)
    {
        if (usesThread)
            pending = pending.ContinueWith(_ => ReplaceOrLog(path, content), TaskScheduler.Default);
        else
            ReplaceOrLog(path, content);
    }

    internal void Finish() => pending.Wait();

    private void ReplaceOrLog(string path, byte[] content)
    {
        try
        {
            SafeFile.Replace(path, content);
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            engine.Post(() => engine.Log.Error($"{path} could not be written: {exception.Message}"));
        }
    }
}
