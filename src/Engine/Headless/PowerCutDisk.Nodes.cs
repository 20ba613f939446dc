namespace Lanemarch.Engine;

// What the folder holds now and what the disk has kept of it, file by file and name by name.
public sealed partial class PowerCutDisk
{
    /// <summary>
    /// The changes that the disk had not been told to keep at the cut: a name of a folder or the content of a file
    /// each. A disk may have kept any of them.
    /// </summary>
    public int Unkept
    {
        get
        {
            lock (gate)
                return Changes().Count;
        }
    }

    /// <summary>
    /// Lays the folder out again as the disk kept it, with those changes not yet kept whose bits are set.
    /// </summary>
    public void LayOut(long keptChanges)
    {
        lock (gate)
        {
            var changes = Changes();
            var kept = Enumerable.Range(0, changes.Count).Where(bit => (keptChanges & (1L << bit)) != 0).ToHashSet();
            foreach (var entry in new DirectoryInfo(root).EnumerateFileSystemInfos())
            {
                if (entry is DirectoryInfo inner && inner.LinkTarget is null)
                    inner.Delete(recursive: true);
                else
                    entry.Delete();
            }

            Write(top, root, changes, kept);
        }
    }

    private static void Write(FolderNode folder, string path, List<Change> changes, HashSet<int> kept)
    {
        var entries = new Dictionary<string, Node>(folder.Kept, StringComparer.Ordinal);
        foreach (var (change, index) in changes.Select((change, index) => (change, index)))
        {
            if (change.Folder != folder || !kept.Contains(index))
                continue;
            if (folder.Entries.TryGetValue(change.Name!, out var now))
                entries[change.Name!] = now;
            else
                entries.Remove(change.Name!);
        }

        foreach (var (name, node) in entries)
        {
            var at = System.IO.Path.Combine(path, name);
            if (node is FolderNode inner)
            {
                Directory.CreateDirectory(at);
                Write(inner, at, changes, kept);
                continue;
            }

            var file = (FileNode)node;
            var index = changes.FindIndex(change => change.File == file);
            File.WriteAllBytes(at, index >= 0 && kept.Contains(index) ? file.Content : file.Kept);
        }
    }

    // Every node that the folder or the disk still knows of, each once, and what differs in it.
    private List<Change> Changes()
    {
        var changes = new List<Change>();
        var seen = new HashSet<Node>(ReferenceEqualityComparer.Instance);
        Visit(top);
        return changes;

        void Visit(Node node)
        {
            if (!seen.Add(node))
                return;
            if (node is FileNode file)
            {
                if (!file.Kept.AsSpan().SequenceEqual(file.Content))
                    changes.Add(new Change(null, null, file));
                return;
            }

            var folder = (FolderNode)node;
            foreach (var name in folder.Entries.Keys.Union(folder.Kept.Keys).Order(StringComparer.Ordinal))
            {
                var now = folder.Entries.GetValueOrDefault(name);
                var then = folder.Kept.GetValueOrDefault(name);
                if (now != then)
                    changes.Add(new Change(folder, name, null));
                if (now is not null)
                    Visit(now);
                if (then is not null)
                    Visit(then);
            }
        }
    }

    private Node? Find(string path) =>
        System.IO.Path.GetFullPath(path) == root ? top
        : Walk(path) is ({ } folder, var name) ? folder.Entries.GetValueOrDefault(name)
        : null;

    private Node? Take(string path)
    {
        if (Walk(path) is not ({ } folder, var name) || !folder.Entries.Remove(name, out var node))
            return null;
        return node;
    }

    private void Place(string path, Node node)
    {
        if (Walk(path) is ({ } folder, var name))
            folder.Entries[name] = node;
    }

    // The folder that holds the path now and the path's last name, or nothing for a path outside the folder watched.
    private (FolderNode? Folder, string Name) Walk(string path)
    {
        var inside = System.IO.Path.GetRelativePath(root, System.IO.Path.GetFullPath(path));
        if (inside == "." || inside.StartsWith("..", StringComparison.Ordinal) || System.IO.Path.IsPathRooted(inside))
            return (null, "");

        var names = inside.Split(System.IO.Path.DirectorySeparatorChar);
        var folder = top;
        foreach (var name in names[..^1])
        {
            if (folder.Entries.GetValueOrDefault(name) is not FolderNode inner)
                return (null, "");
            folder = inner;
        }

        return (folder, names[^1]);
    }

    private sealed record Change(FolderNode? Folder, string? Name, FileNode? File);

    private abstract class Node;

    private sealed class FileNode : Node
    {
        public byte[] Content { get; set; } = [];

        public byte[] Kept { get; set; } = [];
    }

    private sealed class FolderNode : Node
    {
        public Dictionary<string, Node> Entries { get; init; } = new(StringComparer.Ordinal);

        public Dictionary<string, Node> Kept { get; set; } = new(StringComparer.Ordinal);

        public static FolderNode Read(string path)
        {
            var folder = new FolderNode();
            foreach (var entry in new DirectoryInfo(path).EnumerateFileSystemInfos())
            {
                folder.Entries[entry.Name] = entry is DirectoryInfo && entry.LinkTarget is null
                    ? Read(entry.FullName)
                    : new FileNode { Content = File.ReadAllBytes(entry.FullName), Kept = File.ReadAllBytes(entry.FullName) };
            }

            folder.Kept = new(folder.Entries, StringComparer.Ordinal);
            return folder;
        }
    }
}
