namespace Lanemarch.Engine;

/// <summary>
/// The steps by which a file of the data folder is read, replaced or put aside through the file layer, with whatever
/// of the wrong kind stands in its way moved aside first: anything but a plain file with one link where the file or its
/// temporary file belongs, a pipe or a link too, or anything but a folder where one of its folders does.
/// </summary>
internal sealed class FileSteps
{
    private const string Temporary = ".tmp";

    private readonly FileLayer layer;

    // Folders whose flush was refused: until one succeeds, a power cut may still undo what was renamed in them.
    private readonly HashSet<string> unflushed = new(StringComparer.Ordinal);

    // The start of every path inside the data folder.
    private readonly string inside;

    public FileSteps(FileLayer layer, string dataFolder)
    {
        this.layer = layer;
        inside = Path.TrimEndingDirectorySeparator(dataFolder) + Path.DirectorySeparatorChar;
    }

    public FileLayer Layer => layer;

    /// <summary>
    /// What the file holds, or null when there is none. One that holds more than <paramref name="largest"/> bytes is
    /// moved aside unread, and reads as none.
    /// </summary>
    /// <param name="movedAside">Where such a file was moved.</param>
    public byte[]? Read(string path, int largest, out string? movedAside)
    {
        movedAside = null;
        var (found, content) = Retrying(path, making: false, () =>
            layer.KindOf(path) == EntryKind.File ? (true, layer.ReadAtMost(path, largest)) : (false, null));
        if (!found || content is not null)
            return content;

        movedAside = MoveAside(path);
        return null;
    }

    /// <summary>
    /// Replaces a file as a whole through a temporary file made new, so that a power cut leaves the old content or the
    /// new. Unchanged content is not written again.
    /// </summary>
    /// <param name="flushFolder">
    /// False for a caller that has more to replace in the folder and flushes it once after them: until then, a power
    /// cut may still leave the old file.
    /// </param>
    /// <returns>Whether it was written.</returns>
    public bool Replace(string path, ReadOnlySpan<byte> content, bool flushFolder)
    {
        FlushRefusedFolders();
        ClearWay(path, making: true);
        if (Holds(path, content))
            return false;

        var temporary = path + Temporary;
        try
        {
            using var file = layer.Create(temporary);
            file.Write(content);
            file.Flush();
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            Forget(temporary);
            throw;
        }

        layer.Rename(temporary, path);
        if (flushFolder)
            FlushFolder(SafeFile.FolderOf(path));
        return true;
    }

    public void Append(string path, ReadOnlySpan<byte> content)
    {
        using var file = OpenAppending(path);
        file.Write(content);
    }

    /// <summary>Gives a file another name, in place of any file that had it.</summary>
    public void Rename(string path, string to)
    {
        Retrying(to, making: true, () =>
        {
            layer.Rename(path, to);
            return true;
        });
    }

    /// <summary>Opens the file to add to it for as long as it stays open, never through a link.</summary>
    public FileLayer.AppendingFile OpenAppending(string path) =>
        Retrying(path, making: true, () => layer.OpenAppending(path));

    /// <summary>Opens the file, made if there is none, and holds it for this process alone, never through a link.</summary>
    /// <returns>The hold, or null when another process holds the file.</returns>
    public IDisposable? HoldAlone(string path) => Retrying(path, making: true, () => layer.HoldAlone(path));

    /// <summary>Whether the file exists and holds exactly that.</summary>
    public bool Holds(string path, ReadOnlySpan<byte> content) =>
        layer.KindOf(path) == EntryKind.File && layer.Holds(path, content);

    /// <summary>
    /// Moves aside whatever of the wrong kind stands where the file, its temporary file or its folders belong, and
    /// makes the folders that are missing if it is to be written. A temporary file left behind is then removed.
    /// </summary>
    /// <remarks>
    /// A read clears the way for the temporary file as well, so that what would refuse every later write of the file
    /// is met when it is first read, at the start.
    /// </remarks>
    /// <exception cref="IOException">Something in the way cannot be moved.</exception>
    public void ClearWay(string path, bool making)
    {
        var full = Path.GetFullPath(path);
        if (!full.StartsWith(inside, StringComparison.Ordinal))
            return;

        for (var end = full.IndexOf(Path.DirectorySeparatorChar, inside.Length); end >= 0;
             end = full.IndexOf(Path.DirectorySeparatorChar, end + 1))
        {
            var at = full[..end];
            var kind = layer.KindOf(at);
            if (kind == EntryKind.Folder)
                continue;
            if (kind != EntryKind.None)
                MoveAside(at);
            if (!making)
                return;
            layer.CreateFolder(at);

            // Until its parent reaches the disk, a power cut may take the folder away with all that is renamed into it.
            FlushFolder(SafeFile.FolderOf(at));
        }

        if (layer.KindOf(full) is not (EntryKind.None or EntryKind.File))
            MoveAside(full);

        var temporary = full + Temporary;
        var left = layer.KindOf(temporary);
        if (left is not (EntryKind.None or EntryKind.File))
            MoveAside(temporary);
        else if (left == EntryKind.File && making)
            layer.Delete(temporary);
    }

    /// <summary>Renames a damaged file, or whatever stands where it belongs, to a name that overwrites nothing.</summary>
    /// <returns>Its new path.</returns>
    public string MoveAside(string path)
    {
        var aside = FreeName(path);
        layer.Rename(path, aside);
        FlushFolder(SafeFile.FolderOf(path));
        return aside;
    }

    /// <summary>Keeps a copy of a damaged file that is still of use where it is.</summary>
    /// <returns>The copy's path.</returns>
    public string CopyAside(string path)
    {
        var aside = FreeName(path);
        using (var file = layer.Create(aside))
        {
            file.Write(layer.ReadAtMost(path, FileWriter.LargestRead)
                ?? throw new IOException($"{path} is too large to be copied."));
            file.Flush();
        }

        FlushFolder(SafeFile.FolderOf(path));
        return aside;
    }

    public void Delete(string path) => layer.Delete(path);

    public void FlushFolder(string folder)
    {
        try
        {
            layer.FlushFolder(folder);
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            lock (unflushed)
                unflushed.Add(folder);
            throw;
        }

        lock (unflushed)
            unflushed.Remove(folder);
    }

    /// <summary>Flushes again each folder whose flush was refused, so that a write can trust what it finds there.</summary>
    public void FlushRefusedFolders()
    {
        string[] due;
        lock (unflushed)
        {
            if (unflushed.Count == 0)
                return;
            due = [.. unflushed];
        }

        foreach (var folder in due)
            FlushFolder(folder);
    }

    private T Retrying<T>(string path, bool making, Func<T> call)
    {
        ClearWay(path, making);
        try
        {
            return call();
        }
        catch (Exception refusal) when (DiskLayer.IsInTheWay(refusal))
        {
            // Something put in the way after it was cleared: it goes aside too, once.
            ClearWay(path, making);
            return call();
        }
    }

    private string FreeName(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; layer.KindOf(aside) != EntryKind.None; number++)
            aside = $"{path}.damaged{number}";
        return aside;
    }

    // A temporary file that was refused holds nothing of use, and the next write removes it if this cannot.
    private void Forget(string temporary)
    {
        try
        {
            if (layer.KindOf(temporary) == EntryKind.File)
                layer.Delete(temporary);
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
        }
    }
}
