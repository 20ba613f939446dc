namespace Lanemarch.Engine;

/// <summary>
/// The computer's file system in one folder, watched as a disk keeps it through a power cut: a file's content only
/// once the file has been flushed, and a name made, changed or removed only once its folder has been flushed. From the
/// cut on, every call fails and does nothing, and the folder can then be laid out again as the disk kept it, with
/// none, all or any part of what it had not yet been told to keep.
/// </summary>
/// <param name="folder">The folder watched. What lies outside it passes unwatched.</param>
/// <param name="cutBefore">The number of the call at which the power goes, the first call being 1.</param>
public sealed partial class PowerCutDisk(string folder, int cutBefore = int.MaxValue) : FileLayer
{
    private readonly object gate = new();
    private readonly string root = System.IO.Path.GetFullPath(folder);
    private readonly FolderNode top = FolderNode.Read(System.IO.Path.GetFullPath(folder));
    private int flushes;

    /// <summary>How many calls were made, the one that met the cut included.</summary>
    public int Calls { get; private set; }

    public bool IsCut { get; private set; }

    /// <summary>A flush that is made but does nothing, the first flush being 1, to show what it is for.</summary>
    public int? LeftOutFlush { get; init; }

    public override void AnchorAt(string dataFolder) => Disk.AnchorAt(dataFolder);

    public override EntryKind KindOf(string path)
    {
        Check(path);
        return Disk.KindOf(path);
    }

    public override byte[]? ReadAtMost(string path, int largest)
    {
        Check(path);
        return Disk.ReadAtMost(path, largest);
    }

    public override bool Holds(string path, ReadOnlySpan<byte> content)
    {
        Check(path);
        return Disk.Holds(path, content);
    }

    public override NewFile Create(string path)
    {
        Check(path);
        var file = Disk.Create(path);
        var node = new FileNode();
        lock (gate)
            Place(path, node);
        return new WatchedFile(this, path, file, node);
    }

    public override AppendingFile OpenAppending(string path)
    {
        Check(path);
        var file = Disk.OpenAppending(path);
        lock (gate)
        {
            if (Find(path) is not FileNode node)
                Place(path, node = new FileNode());
            return new WatchedAppendingFile(this, file, node);
        }
    }

    /// <summary>The hold of a file whose content is never kept: what a cut leaves of it does not matter.</summary>
    public override IDisposable? HoldAlone(string path)
    {
        Check(path);
        return Disk.HoldAlone(path);
    }

    public override IReadOnlyList<string> NamesIn(string folder, int most)
    {
        Check(folder);
        return Disk.NamesIn(folder, most);
    }

    public override void Rename(string from, string to)
    {
        Check(to);
        Disk.Rename(from, to);
        lock (gate)
        {
            if (Take(from) is { } node)
                Place(to, node);
        }
    }

    public override void Delete(string path)
    {
        Check(path);
        Disk.Delete(path);
        lock (gate)
            Take(path);
    }

    public override void CreateFolder(string path)
    {
        Check(path);
        Disk.CreateFolder(path);
        lock (gate)
        {
            if (Find(path) is null)
                Place(path, new FolderNode());
        }
    }

    public override void FlushFolder(string path)
    {
        Check(path);
        Disk.FlushFolder(path);
        lock (gate)
        {
            if (!LeavesOutFlush() && Find(path) is FolderNode node)
                node.Kept = new(node.Entries, StringComparer.Ordinal);
        }
    }

    private void Check(string path)
    {
        lock (gate)
        {
            Calls++;
            IsCut |= Calls >= cutBefore;
            if (IsCut)
                throw FailingDisk.ExceptionFor(DiskError.InputOutput, path);
        }
    }

    private bool LeavesOutFlush() => ++flushes == LeftOutFlush;

    private sealed class WatchedFile(PowerCutDisk disk, string path, NewFile file, FileNode node) : NewFile
    {
        public override void Write(ReadOnlySpan<byte> content)
        {
            disk.Check(path);
            file.Write(content);
            lock (disk.gate)
                node.Content = [.. node.Content, .. content];
        }

        public override void Flush()
        {
            disk.Check(path);
            file.Flush();
            lock (disk.gate)
            {
                if (!disk.LeavesOutFlush())
                    node.Kept = node.Content;
            }
        }

        public override void Dispose() => file.Dispose();
    }

    private sealed class WatchedAppendingFile(PowerCutDisk disk, AppendingFile file, FileNode node) : AppendingFile
    {
        public override long Length => file.Length;

        public override void Write(ReadOnlySpan<byte> content)
        {
            file.Write(content);
            lock (disk.gate)
                node.Content = [.. node.Content, .. content];
        }

        public override void CutBack(long length)
        {
            file.CutBack(length);
            lock (disk.gate)
                node.Content = node.Content[..(int)Math.Min(length, node.Content.Length)];
        }

        public override void Flush()
        {
            file.Flush();
            lock (disk.gate)
            {
                if (!disk.LeavesOutFlush())
                    node.Kept = node.Content;
            }
        }

        public override void Dispose() => file.Dispose();
    }
}
