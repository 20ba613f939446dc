using System.Buffers;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Lanemarch.Engine;

/// <summary>The computer's own file system, whose every refusal reaches the caller, a failed flush too.</summary>
internal sealed partial class DiskLayer : FileLayer
{
    private const int ReplaceExisting = 0x1;
    private const int WriteThrough = 0x8;

    // Each save asks this of several paths, so it is asked in the ways that make no garbage where it can.
    public override EntryKind KindOf(string path) =>
        OperatingSystem.IsWindows() ? KindByAttributes(path) : KindBeneath(Full(path));

    public override byte[]? ReadAtMost(string path, int largest)
    {
        using var file = OperatingSystem.IsWindows() ? File.OpenHandle(path) : OpenFile(Full(path), ReadOnly, "read");
        var length = RandomAccess.GetLength(file);
        if (length > largest)
            return null;

        var content = new byte[length];
        for (var read = 0; read < content.Length;)
        {
            var more = RandomAccess.Read(file, content.AsSpan(read), read);
            if (more == 0)
                return content[..read];
            read += more;
        }

        return content;
    }

    public override bool Holds(string path, ReadOnlySpan<byte> content)
    {
        using var file = OperatingSystem.IsWindows() ? File.OpenHandle(path) : OpenFile(Full(path), ReadOnly, "read");
        using var borrowed = MemoryPool<byte>.Shared.Rent(content.Length);
        var found = borrowed.Memory.Span[..content.Length];
        return RandomAccess.GetLength(file) == content.Length
            && RandomAccess.Read(file, found, fileOffset: 0) == content.Length
            && content.SequenceEqual(found);
    }

    // Creating a file that must be new never follows a link, not even one that leads nowhere.
    public override NewFile Create(string path) => new DiskFile(OperatingSystem.IsWindows()
        ? File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.None)
        : OpenFile(Full(path), WriteOnly | MakeIfMissing | MustBeNew, "made", LockExclusive));

    // Elsewhere one open refuses a link, and no one can swap one in between a look and the open.
    public override AppendingFile OpenAppending(string path)
    {
        if (OperatingSystem.IsWindows() && KindOf(path) is EntryKind.Link or EntryKind.Folder)
            throw new IOException($"{path} is not a file.");

        var handle = OperatingSystem.IsWindows()
            ? File.OpenHandle(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)
            : OpenFile(Full(path), WriteOnly | MakeIfMissing | AtEnd, "opened to add to it");
        return new DiskFile(handle, RandomAccess.GetLength(handle));
    }

    public override IDisposable? HoldAlone(string path)
    {
        try
        {
            return OperatingSystem.IsWindows()
                ? File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None)
                : OpenFile(Full(path), ReadWrite | MakeIfMissing, "opened", LockExclusive);
        }
        catch (IOException held) when (held.HResult == WouldBlock || held.HResult == WindowsSharingViolation)
        {
            return null;
        }
    }

    public override IReadOnlyList<string> NamesIn(string folder, int most) => OperatingSystem.IsWindows()
        ? [.. Directory.EnumerateFileSystemEntries(folder).Take(most).Select(entry => Path.GetFileName(entry))]
        : NamesBeneath(Full(folder), most);

    public override void Rename(string from, string to)
    {
        if (OperatingSystem.IsWindows())
            MoveWritingThrough(from, to);
        else
            RenameBeneath(Full(from), Full(to));
    }

    public override void Delete(string path)
    {
        if (OperatingSystem.IsWindows())
            File.Delete(path);
        else
            DeleteBeneath(Full(path));
    }

    public override void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            CreateFolderBeneath(Full(path));
    }

    public override void FlushFolder(string path)
    {
        // There each rename was written through already.
        if (!OperatingSystem.IsWindows())
            FlushFolderBeneath(Full(path));
    }

    // .NET's own flush of a file passes over a failed fsync.
    private static void FlushContent(SafeFileHandle handle)
    {
        if (OperatingSystem.IsWindows() ? !FlushFileBuffers(handle) : Fsync(handle) != 0)
            throw Refusal(Marshal.GetLastPInvokeError(), "A file cannot be flushed");
    }

    // .NET's own move looks first at what the path leads to.
    private static void MoveWritingThrough(string from, string to)
    {
        if (!MoveFileEx(from, to, ReplaceExisting | WriteThrough))
            throw Refusal(Marshal.GetLastPInvokeError(), $"{from} cannot be renamed to {to}");
    }

    // The data folders are known by their full paths, which the engine's callers give already.
    private static string Full(string path) => Path.IsPathFullyQualified(path) ? path : Path.GetFullPath(path);

    private static EntryKind KindByAttributes(string path)
    {
        var attributes = new FileInfo(path).Attributes;
        return (int)attributes == -1 ? EntryKind.None
            : attributes.HasFlag(FileAttributes.ReparsePoint) ? EntryKind.Link
            : attributes.HasFlag(FileAttributes.Directory) ? EntryKind.Folder
            : EntryKind.File;
    }

    private sealed class DiskFile(SafeFileHandle handle, long length = 0) : AppendingFile
    {
        public override long Length => length;

        public override void Write(ReadOnlySpan<byte> content)
        {
            RandomAccess.Write(handle, content, length);
            length += content.Length;
        }

        public override void CutBack(long end)
        {
            RandomAccess.SetLength(handle, end);
            length = end;
        }

        public override void Flush() => FlushContent(handle);

        public override void Dispose() => handle.Dispose();
    }
}
