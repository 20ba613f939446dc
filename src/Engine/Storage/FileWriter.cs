using System.Collections.Concurrent;

namespace Lanemarch.Engine;

/// <summary>
/// Reads and replaces the files of the data folder in the order in which it is asked, can spare a frame the wait for
/// the disk, and knows which of them the disk last refused.
/// </summary>
public sealed class FileWriter
{
    /// <summary>
    /// The most that is read of a file. The largest save the game can write, with every card and every era, is about
    /// 6 KB, and the preferences are smaller, so anything beyond this was not written by the game: read whole, a file
    /// edited by hand could take the memory of the machine.
    /// </summary>
    public const int LargestRead = 16 << 20;

    private readonly GameEngine engine;
    private readonly bool usesThread;
    private readonly FileSteps steps;
    private readonly Journal journal;
    private readonly Action<string>? replaced;
    // Stands for what a file was to hold where a write that was refused did not say.
    private static readonly byte[] Unsaid = [];

    // Why the last write of each file was refused, with what it was to hold.
    private readonly ConcurrentDictionary<string, (Exception Reason, byte[] Content)> refusals =
        new(StringComparer.Ordinal);
    private Task pending = Task.CompletedTask;

    internal FileWriter(GameEngine engine, EngineOptions options)
    {
        (this.engine, usesThread, replaced) = (engine, options.WritesInBackground, options.FileReplaced);
        steps = new FileSteps(options.FileLayer, options.DataFolder);
        journal = new Journal(options.DataFolder, options.SavedWithPreferences, steps, path => replaced?.Invoke(path));
    }

    /// <summary>
    /// What the file holds, or will hold once a replacement that was broken off is finished; null when there is none.
    /// Whatever of the wrong kind stands where it belongs is moved aside first, and so is a file larger than
    /// <see cref="LargestRead"/>, which is then not read and reads as none.
    /// </summary>
    /// <exception cref="IOException">It cannot be read, or what is in its way cannot be moved.</exception>
    public byte[]? Read(string path)
    {
        Finish();
        if (journal.Promises(path, out var promised))
            return promised;

        var content = steps.Read(path, LargestRead, out var movedAside);
        if (movedAside is not null)
        {
            engine.Log.Error($"{path} was larger than {LargestRead >> 20} MiB, far more than the game ever writes, "
                + $"and has been moved to {movedAside} unread.");
        }

        return content;
    }

    /// <summary>The file is on the disk when this returns. A refusal reaches the caller.</summary>
    public void Replace(string path, ReadOnlySpan<byte> content)
    {
        Finish();
        try
        {
            ReplaceAlone(path, content);
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            refusals[Key(path)] = (exception, content.ToArray());
            throw;
        }

        refusals.TryRemove(Key(path), out _);
    }

    /// <summary>The file is on the disk a moment later, and before any pause or end. A refusal is logged.</summary>
    public void ReplaceSoon(string path, byte[] content) =>
        Later(() => ReplaceAlone(path, content), [(path, content)], refused: null);

    /// <summary>
    /// Replaces files of the data folder so that a crash leaves all of them as they were or all of them new: what
    /// it breaks off is finished when the engine next starts, or before one of those files is replaced alone. A
    /// refusal reaches the caller, or, when <paramref name="soon"/> lets the writing wait, is told or else logged.
    /// </summary>
    /// <param name="written">
    /// Called on the writing thread once a crash can no longer leave the old files, even if a refusal follows that
    /// leaves the rest to the journal; after a refusal that came first, once a later write finishes the journal.
    /// </param>
    /// <param name="refused">Told on the writing thread of the refusal of a write that waited, in place of the log.</param>
    /// <param name="again">
    /// For a try again of a write that the disk refused: a journal that it left is finished first, rather than written
    /// again, so that a try refused once more leaves it as it was.
    /// </param>
    public void ReplaceTogether(
        IReadOnlyList<(string Path, byte[] Content)> files, bool soon = false, Action? written = null,
        Action<Exception>? refused = null, bool again = false)
    {
        if (soon)
        {
            Later(Write, files, refused);
            return;
        }

        Finish();
        Remembering(files, Write);

        void Write()
        {
            if (again)
                Finished(journal.MakeWayFor(files[0].Path));
            journal.Replace(files, written);
        }
    }

    /// <summary>Adds to the end of a file, never through a link. A refusal reaches the caller.</summary>
    public void Append(string path, ReadOnlySpan<byte> content) => steps.Append(path, content);

    /// <summary>
    /// Gives a file another name, in place of any file that had it, with whatever of the wrong kind stands there moved
    /// aside first. It is for the files that are added to, which no journal names. A refusal reaches the caller.
    /// </summary>
    public void Rename(string path, string to) => steps.Rename(path, to);

    /// <summary>
    /// Removes a file for good: a replacement that was broken off and names it is finished first, and a write of it
    /// that the disk refused is forgotten, so that no later try brings it back.
    /// </summary>
    /// <returns>Whether there was a file to remove.</returns>
    /// <exception cref="IOException">The disk refused to finish that replacement or to remove the file.</exception>
    public bool Delete(string path)
    {
        Finish();
        Finished(journal.MakeWayFor(path));
        if (steps.Layer.KindOf(path) != EntryKind.File)
        {
            refusals.TryRemove(Key(path), out _);
            return false;
        }

        steps.Delete(path);
        steps.FlushFolder(SafeFile.FolderOf(path));
        refusals.TryRemove(Key(path), out _);
        return true;
    }

    /// <summary>Why the last write of the file was refused, or null if it reached the disk.</summary>
    public Exception? RefusalOf(string path) => refusals.TryGetValue(Key(path), out var refusal) ? refusal.Reason : null;

    /// <summary>Renames a damaged file to a name that overwrites nothing.</summary>
    /// <returns>Its new path.</returns>
    public string MoveAside(string path) => steps.MoveAside(path);

    /// <summary>Keeps a copy of a damaged file that is still of use where it is.</summary>
    /// <returns>The copy's path.</returns>
    public string CopyAside(string path) => steps.CopyAside(path);

    /// <summary>Completes the replacement that a crash broke off, if there was one. Nothing may have read the files yet.</summary>
    internal void FinishInterrupted() => journal.Recover(engine.Log);

    /// <summary>Finishes first a replacement that was broken off and names the file, so that writing it alone undoes nothing.</summary>
    internal void MakeWayFor(string path)
    {
        Finish();
        Remembering([(path, Unsaid)], () => Finished(journal.MakeWayFor(path)));
    }

    internal void Finish() => pending.Wait();

    /// <summary>Whether a write that was let wait is still under way.</summary>
    internal bool IsWriting => !pending.IsCompleted;

    private static string Key(string path) => Path.GetFullPath(path);

    private void ReplaceAlone(string path, ReadOnlySpan<byte> content)
    {
        Finished(journal.MakeWayFor(path));
        if (steps.Replace(path, content, flushFolder: true))
            replaced?.Invoke(path);
    }

    private void Remembering(IReadOnlyList<(string Path, byte[] Content)> files, Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            foreach (var (path, content) in files)
                refusals[Key(path)] = (exception, content);
            throw;
        }

        foreach (var (path, _) in files)
            refusals.TryRemove(Key(path), out _);
    }

    /// <summary>
    /// Forgets the refusals that a journal finished by a later write made good. It holds what an older write asked
    /// for, so a refusal of a newer write of the same file stays, to be tried again.
    /// </summary>
    private void Finished(IReadOnlyList<(string Path, byte[] Content)> files)
    {
        foreach (var (path, content) in files)
        {
            var key = Key(path);
            if (refusals.TryGetValue(key, out var refusal)
                && (refusal.Content == Unsaid || refusal.Content.AsSpan().SequenceEqual(content)))
                refusals.TryRemove(KeyValuePair.Create(key, refusal));
        }
    }

    private void Later(Action write, IReadOnlyList<(string Path, byte[] Content)> files, Action<Exception>? refused)
    {
        if (usesThread)
            pending = pending.ContinueWith(_ => WriteOrTell(write, files, refused), TaskScheduler.Default);
        else
            WriteOrTell(write, files, refused);
    }

    private void WriteOrTell(Action write, IReadOnlyList<(string Path, byte[] Content)> files, Action<Exception>? refused)
    {
        try
        {
            Remembering(files, write);
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            refused?.Invoke(exception);
            if (refused is not null)
                return;

            var what = string.Join(" and ", files.Select(file => file.Path));
            engine.Post(() => engine.Log.Error($"{what} could not be written: {exception.Message}"));
        }
    }
}
