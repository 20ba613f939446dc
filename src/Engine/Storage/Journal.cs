namespace Lanemarch.Engine;

/// <summary>
/// Replaces several files of one folder as one. The new contents are first written whole to a journal beside them,
/// which is removed once every file is replaced; a journal that is found at the start is carried out again.
/// </summary>
/// <param name="replace">Replaces one file as a whole, and leaves the flush of its folder to the journal.</param>
internal sealed partial class Journal(string folder, Journal.FileReplacer replace)
{
    public delegate void FileReplacer(string path, ReadOnlySpan<byte> content);

    // What the journal on the disk still has to replace, while a refusal keeps it from being finished.
    private List<(string Path, byte[] Content)>? unfinished;

    // A journal on the disk that must never be carried out, because it could be neither carried out nor put aside.
    private bool isStale;

    private string Path => System.IO.Path.Combine(folder, "files.journal");

    /// <param name="certain">
    /// Called once a crash can no longer leave the old files: the new ones are on the disk, or the journal is.
    /// </param>
    /// <exception cref="IOException">The file system refused a write. What was replaced stays replaced.</exception>
    public void Replace(IReadOnlyList<(string Path, byte[] Content)> files, Action? certain = null)
    {
        RemoveIfStale();
        var changing = files.Where(file => !SafeFile.Holds(file.Path, file.Content)).ToList();

        // A journal that a refused write left behind would be carried out at the next start, over what follows it.
        if (changing.Count <= 1 && !File.Exists(Path))
        {
            foreach (var (path, content) in changing)
            {
                replace(path, content);
                SafeFile.FlushFolder(SafeFile.FolderOf(path));
            }

            certain?.Invoke();
            return;
        }

        replace(Path, Write(changing));
        unfinished = changing;
        SafeFile.FlushFolder(folder);
        certain?.Invoke();
        Finish(changing);
    }

    /// <summary>
    /// Sees that no journal on the disk can later undo a replacement of that file alone: one that names it is
    /// finished first.
    /// </summary>
    /// <exception cref="IOException">The file system refused to finish the journal or to remove it.</exception>
    public void MakeWayFor(string path)
    {
        RemoveIfStale();
        var full = System.IO.Path.GetFullPath(path);
        if (unfinished?.Exists(file => System.IO.Path.GetFullPath(file.Path) == full) == true)
            Finish(unfinished);
    }

    /// <summary>
    /// Carries out a journal that a crash left behind, in folders made anew where they were deleted. One that cannot
    /// be read or carried out is put aside, and never stops the start.
    /// </summary>
    public void Recover(EngineLog log)
    {
        if (!File.Exists(Path))
            return;

        List<(string Path, byte[] Content)> files;
        try
        {
            files = Read(File.ReadAllBytes(Path));
        }
        catch (Exception exception)
        {
            // Whatever keeps it from being read, it holds nothing that may be written.
            PutAside(log, "An unfinished replacement of files cannot be read", exception);
            return;
        }

        var names = string.Join(", ", files.Select(file => file.Path));
        try
        {
            foreach (var (path, _) in files)
                Directory.CreateDirectory(SafeFile.FolderOf(path));
            Finish(files);
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            PutAside(log, $"The unfinished replacement of {names} cannot be carried out", exception);
            return;
        }

        log.Info($"The replacement of {names} that was broken off has been finished.");
    }

    private void Finish(List<(string Path, byte[] Content)> files)
    {
        foreach (var (path, content) in files)
            replace(path, content);
        foreach (var each in files.Select(file => SafeFile.FolderOf(file.Path)).Distinct())
            SafeFile.FlushFolder(each);

        File.Delete(Path);
        unfinished = null;

        // A journal whose removal a power cut undid would be carried out again, over the writes that follow.
        SafeFile.FlushFolder(folder);
    }

    private void PutAside(EngineLog log, string what, Exception reason)
    {
        try
        {
            var aside = SafeFile.MoveAside(Path);
            SafeFile.FlushFolder(folder);
            log.Error($"{what}, and has been moved to {aside}: {reason.Message}");
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            isStale = true;
            log.Error(
                $"{what} ({reason.Message}), and cannot be moved aside either ({refusal.Message}). " +
                "It will be deleted before anything is written.");
        }
    }

    private void RemoveIfStale()
    {
        if (!isStale)
            return;

        File.Delete(Path);
        SafeFile.FlushFolder(folder);
        isStale = false;
    }
}
