namespace Lanemarch.Engine;

/// <summary>
/// Replaces several files within one folder as one. The new contents are first written whole to a journal beside them,
/// which is removed once every file is replaced; a journal that is found at the start is carried out again.
/// </summary>
/// <param name="replaced">Told of each file once it is replaced.</param>
internal sealed partial class Journal(string folder, FileSteps steps, Action<string> replaced)
{
    // What the journal on the disk still has to replace, while a refusal keeps it from being finished, and whom to
    // tell once it is.
    private Pending? unfinished;

    // A journal on the disk that must never be carried out, because it could be neither read nor put aside.
    private bool isStale;

    private FileLayer Layer => steps.Layer;

    private string Path => System.IO.Path.Combine(folder, "files.journal");

    /// <param name="certain">
    /// Called once a crash can no longer leave the old files: the new ones are on the disk, or the journal is. If a
    /// refusal comes first, it is called when a later write or start finishes the journal.
    /// </param>
    /// <exception cref="IOException">The file system refused a write. What was replaced stays replaced.</exception>
    public void Replace(IReadOnlyList<(string Path, byte[] Content)> files, Action? certain = null)
    {
        RemoveIfStale();
        steps.FlushRefusedFolders();
        var changing = files
            .Select(file => (Path: System.IO.Path.GetFullPath(file.Path), file.Content))
            .Where(file => !steps.Holds(file.Path, file.Content))
            .ToList();

        // A journal that a refused write left behind would be carried out at the next start, over what follows it.
        if (changing.Count <= 1 && Layer.KindOf(Path) == EntryKind.None)
        {
            foreach (var (path, content) in changing)
                Tell(steps.Replace(path, content, flushFolder: true), path);

            unfinished = null;
            certain?.Invoke();
            return;
        }

        Tell(steps.Replace(Path, Write(changing), flushFolder: false), Path);
        unfinished = new Pending(changing, certain);
        steps.FlushFolder(folder);
        unfinished = unfinished with { Certain = null };
        certain?.Invoke();
        Finish(unfinished);
    }

    /// <summary>
    /// Sees that no journal on the disk can later undo a replacement of that file alone: one that names it is
    /// finished first.
    /// </summary>
    /// <returns>The files that a journal finished here replaced, with what they now hold, or none.</returns>
    /// <exception cref="IOException">The file system refused to finish the journal or to remove it.</exception>
    public IReadOnlyList<(string Path, byte[] Content)> MakeWayFor(string path)
    {
        RemoveIfStale();
        if (unfinished is not { } pending || !pending.Names(path))
            return [];

        Finish(pending);
        return pending.Files;
    }

    /// <summary>What the journal that is still to be finished holds for the file, if it names it.</summary>
    public bool Promises(string path, out byte[] content)
    {
        content = [];
        if (unfinished is not { } pending || !pending.Names(path))
            return false;

        var full = System.IO.Path.GetFullPath(path);
        content = pending.Files.First(file => file.Path == full).Content;
        return true;
    }

    /// <summary>
    /// Carries out a journal that a crash left behind, in folders made anew where they were deleted. One that cannot
    /// be read or checked is put aside; one that the disk refuses now is kept, to be finished by a later write.
    /// </summary>
    /// <exception cref="IOException">
    /// Something of the wrong kind stands where the journal belongs, and stays; or the disk refuses to read the journal
    /// or to look at a file that it names.
    /// </exception>
    public void Recover(EngineLog log)
    {
        // What stands in the journal's way and cannot be moved stops the start: no write could be trusted after it.
        steps.ClearWay(Path, making: true);
        if (Layer.KindOf(Path) == EntryKind.None)
            return;

        // A refusal says nothing of what the journal holds, which may be all that keeps its files in agreement, so
        // it stops the start rather than have the journal put aside.
        var journal = Layer.ReadAtMost(Path, Array.MaxLength) ?? throw new IOException($"{Path} is too large to be read.");
        List<(string Path, byte[] Content)> files;
        try
        {
            files = Read(journal);
        }
        catch (Exception exception)
        {
            // Whatever is wrong with what it holds, none of it may be written.
            PutAside(log, exception);
            return;
        }

        if (files.Find(file => Layer.KindOf(file.Path) == EntryKind.Folder).Path is { } folderNamed)
        {
            var relative = System.IO.Path.GetRelativePath(folder, folderNamed);
            PutAside(log, new InvalidDataException($"It names {relative}, which is a folder."));
            return;
        }

        var names = string.Join(", ", files.Select(file => file.Path));
        unfinished = new Pending(files, null);
        try
        {
            // A kill or a refused flush may have left its name alone off the disk, and a cut while its files are
            // replaced would then leave them split.
            steps.FlushFolder(folder);
            Finish(unfinished);
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            log.Error(
                $"The unfinished replacement of {names} cannot be carried out now, and is kept to be finished " +
                $"later: {exception.Message}");
            return;
        }

        log.Info($"The replacement of {names} that was broken off has been finished.");
    }

    private void Finish(Pending pending)
    {
        foreach (var (path, content) in pending.Files)
            Tell(steps.Replace(path, content, flushFolder: false), path);
        foreach (var each in pending.Files.Select(file => SafeFile.FolderOf(file.Path)).Distinct())
            steps.FlushFolder(each);

        steps.Delete(Path);

        // A journal whose removal a power cut undid would be carried out again, over the writes that follow.
        steps.FlushFolder(folder);
        unfinished = null;
        pending.Certain?.Invoke();
    }

    private void Tell(bool wasReplaced, string path)
    {
        if (wasReplaced)
            replaced(path);
    }

    private void PutAside(EngineLog log, Exception reason)
    {
        const string what = "An unfinished replacement of files cannot be read";
        try
        {
            var aside = steps.MoveAside(Path);
            log.Error($"{what}, and has been moved to {aside}: {reason.Message}");
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            isStale = Layer.KindOf(Path) != EntryKind.None;
            log.Error(
                $"{what} ({reason.Message}), and cannot be moved aside either ({refusal.Message}). " +
                "It will be deleted before anything is written.");
        }
    }

    private void RemoveIfStale()
    {
        if (!isStale)
            return;

        steps.Delete(Path);
        steps.FlushFolder(folder);
        isStale = false;
    }

    private sealed record Pending(List<(string Path, byte[] Content)> Files, Action? Certain)
    {
        public bool Names(string path)
        {
            var full = System.IO.Path.GetFullPath(path);
            return Files.Exists(file => file.Path == full);
        }
    }
}
