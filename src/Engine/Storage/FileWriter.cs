namespace Lanemarch.Engine;

/// <summary>Replaces files in the order in which it is asked, and can spare a frame the wait for the disk.</summary>
public sealed class FileWriter
{
    private readonly GameEngine engine;
    private readonly bool usesThread;
    private readonly Journal journal;
    private readonly Action<string>? replaced;
    private Task pending = Task.CompletedTask;

    internal FileWriter(GameEngine engine, string dataFolder, bool usesThread, Action<string>? replaced)
    {
        (this.engine, this.usesThread, this.replaced) = (engine, usesThread, replaced);
        journal = new Journal(dataFolder, (path, content) => Tell(SafeFile.ReplaceLeavingFolder(path, content), path));
    }

    /// <summary>The file is on the disk when this returns. A refusal reaches the caller.</summary>
    public void Replace(string path, ReadOnlySpan<byte> content)
    {
        Finish();
        ReplaceAlone(path, content);
    }

    /// <summary>The file is on the disk a moment later, and before any pause or end. A refusal is logged.</summary>
    public void ReplaceSoon(string path, byte[] content) => Later(() => ReplaceAlone(path, content), path);

    /// <summary>
    /// Replaces files of the data folder so that a crash leaves all of them as they were or all of them new: what
    /// it breaks off is finished when the engine next starts, or before one of those files is replaced alone. A
    /// refusal reaches the caller, or is logged when <paramref name="soon"/> lets the writing wait.
    /// </summary>
    /// <param name="written">
    /// Called on the writing thread once a crash can no longer leave the old files, even if a refusal follows that
    /// leaves the rest to the journal.
    /// </param>
    public void ReplaceTogether(
        IReadOnlyList<(string Path, byte[] Content)> files, bool soon = false, Action? written = null)
    {
        if (soon)
        {
            Later(Write, string.Join(" and ", files.Select(file => file.Path)));
            return;
        }

        Finish();
        Write();

        void Write()
        {
            journal.Replace(files, written);
        }
    }

    /// <summary>Completes the replacement that a crash broke off, if there was one. Nothing may have read the files yet.</summary>
    internal void FinishInterrupted() => journal.Recover(engine.Log);

    internal void Finish() => pending.Wait();

    private void ReplaceAlone(string path, ReadOnlySpan<byte> content)
    {
        journal.MakeWayFor(path);
        Tell(SafeFile.Replace(path, content), path);
    }

    private void Tell(bool wasReplaced, string path)
    {
        if (wasReplaced)
            replaced?.Invoke(path);
    }

    private void Later(Action write, string what)
    {
        if (usesThread)
            pending = pending.ContinueWith(_ => WriteOrLog(write, what), TaskScheduler.Default);
        else
            WriteOrLog(write, what);
    }

    private void WriteOrLog(Action write, string what)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            engine.Post(() => engine.Log.Error($"{what} could not be written: {exception.Message}"));
        }
    }
}
