using System.Buffers;
using Microsoft.Win32.SafeHandles;

namespace Lanemarch.Engine;

/// <summary>The computer's own file system, whose every refusal reaches the caller, a failed flush too.</summary>
internal sealed partial class DiskLayer : FileLayer
{
    // Each save asks this of several paths, so it is asked in the ways that make no garbage where it can.
    public override EntryKind KindOf(string path)
    {
        if (OperatingSystem.IsWindows())
            return KindByAttributes(path);

        return IsLink(path) ? EntryKind.Link
            : File.Exists(path) ? EntryKind.File
            : Directory.Exists(path) ? EntryKind.Folder
            : EntryKind.None;
    }

    public override byte[] Read(string path) => File.ReadAllBytes(path);

    public override byte[]? ReadAtMost(string path, int largest)
    {
        using var file = File.OpenHandle(path);
        var length = RandomAccess.GetLength(file);
        if (length > largest)
            return null;

        var content = new byte[length];
        var read = 0;
        for (int more; read < content.Length && (more = RandomAccess.Read(file, content.AsSpan(read), read)) > 0;)
            read += more;
        return read == content.Length ? content : content[..read];
    }

    public override bool Holds(string path, ReadOnlySpan<byte> content)
    {
        using var file = File.OpenHandle(path);
        using var borrowed = MemoryPool<byte>.Shared.Rent(content.Length);
        var found = borrowed.Memory.Span[..content.Length];
        return RandomAccess.GetLength(file) == content.Length
            && RandomAccess.Read(file, found, fileOffset: 0) == content.Length
            && content.SequenceEqual(found);
    }

    // Creating a file that must be new never follows a link, not even one that leads nowhere.
    public override NewFile Create(string path) =>
        new DiskFile(File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.None));

    public override void Append(string path, ReadOnlySpan<byte> content)
    {
        if (KindOf(path) is EntryKind.Link or EntryKind.Folder)
            throw new IOException($"{path} is not a file.");

        using var handle = File.OpenHandle(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        RandomAccess.Write(handle, content, RandomAccess.GetLength(handle));
    }

    public override void Rename(string from, string to)
    {
        if (OperatingSystem.IsWindows())
            MoveWritingThrough(from, to);
        else
            RenameEntry(from, to);
    }

    public override void Delete(string path) => File.Delete(path);

    public override void CreateFolder(string path) => Directory.CreateDirectory(path);

    public override void FlushFolder(string path)
    {
        // There each rename was written through already.
        if (!OperatingSystem.IsWindows())
            FlushFolderEntries(path);
    }

    private static EntryKind KindByAttributes(string path)
    {
        var attributes = new FileInfo(path).Attributes;
        return (int)attributes == -1 ? EntryKind.None
            : attributes.HasFlag(FileAttributes.ReparsePoint) ? EntryKind.Link
            : attributes.HasFlag(FileAttributes.Directory) ? EntryKind.Folder
            : EntryKind.File;
    }

    private sealed class DiskFile(SafeFileHandle handle) : NewFile
    {
        private long length;

        public override void Write(ReadOnlySpan<byte> content)
        {
            RandomAccess.Write(handle, content, length);
            length += content.Length;
        }

        public override void Flush() => FlushContent(handle);

        public override void Dispose() => handle.Dispose();
    }
}
