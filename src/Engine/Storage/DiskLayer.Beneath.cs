using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Lanemarch.Engine;

// On Linux and macOS each call under a data folder is made relative to a handle of the folder, opened once, and
// follows no link below it, so that another process that swaps a link in between two calls makes the second fail
// instead of leading it outside. The data folder itself may be a link: a player may have moved it to another disk.
internal sealed partial class DiskLayer
{
    private const int UsualPathBytes = 1024;
    private const int NotPermitted = 1;
    private const int PermissionDenied = 13;

    private static readonly byte[] Here = [(byte)'.', 0];
    private static readonly object Anchoring = new();
    private static Anchor[] anchors = [];

    /// <summary>
    /// Makes every later call under the folder go through a handle of it. The handle is opened at its first use and
    /// kept, unless the folder is removed, when one of the folder made again in its place is opened.
    /// </summary>
    internal static void AnchorAt(string dataFolder)
    {
        if (OperatingSystem.IsWindows())
            return;

        var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder));
        lock (Anchoring)
        {
            List<Anchor> kept = [];
            foreach (var anchor in anchors)
            {
                if (anchor.IsRemoved)
                    anchor.Dispose();
                else
                    kept.Add(anchor);
            }

            if (!kept.Exists(anchor => anchor.Path == path))
                kept.Add(new Anchor(path));
            Volatile.Write(ref anchors, [.. kept]);
        }
    }

    /// <summary>Opens a file to add to, made if there is none, never through a link.</summary>
    internal static SafeFileHandle OpenAppending(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.OpenHandle(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);

        return OpenFile(Full(path), WriteOnly | MakeIfMissing | AtEnd, "opened to add to it");
    }

    /// <summary>
    /// Opens a file, made if there is none, and holds it for this process alone until the handle is closed, as .NET
    /// holds a file opened to be shared with none.
    /// </summary>
    /// <exception cref="IOException">Another process holds it.</exception>
    internal static SafeFileHandle OpenLocked(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

        return OpenFile(Full(path), ReadWrite | MakeIfMissing, "opened", LockExclusive);
    }

    // Each file is held as .NET holds those that it opens, shared with other readers and writers or with none, so
    // that a file held by another process for itself alone is refused here as it is there.
    private static SafeFileHandle OpenFile(string path, int flags, string what, int holding = LockShared)
    {
        var handle = OpenUnheld(path, flags, what);
        if (Lock((int)handle.DangerousGetHandle(), holding | LockNotBlocking) == 0)
            return handle;

        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        throw error == WouldBlock
            ? new IOException($"The file {path} is held by another process.", error)
            : Refusal(error, $"The file {path} cannot be held");
    }

    private static SafeFileHandle OpenUnheld(string path, int flags, string what)
    {
        Span<byte> buffer = path.Length < UsualPathBytes / 4 ? stackalloc byte[UsualPathBytes] : new byte[PathBytes(path)];
        var error = Entry.Open(path, buffer, out var entry);
        try
        {
            if (error != 0)
                throw Refusal(error, $"The file {path} cannot be {what}");

            var descriptor = OpenAt(entry.Folder, entry.Name, flags | NoFollow | CloseOnExec, 0x1B6);
            if (descriptor < 0)
                throw Refusal(Marshal.GetLastPInvokeError(), $"The file {path} cannot be {what}");
            return new SafeFileHandle(descriptor, ownsHandle: true);
        }
        finally
        {
            entry.Dispose();
        }
    }

    private static EntryKind KindBeneath(string path)
    {
        Span<byte> buffer = path.Length < UsualPathBytes / 4 ? stackalloc byte[UsualPathBytes] : new byte[PathBytes(path)];
        var error = Entry.Open(path, buffer, out var entry);
        try
        {
            // Whatever a link or a file on the way may lead to, nothing stands there that a call could reach.
            if (error == NoEntry || IsLinkOnTheWay(error))
                return EntryKind.None;
            if (error != 0)
                throw Refusal(error, $"What stands at {path} cannot be seen");

            var type = TypeAt(entry.Folder, entry.Name);
            return type switch
            {
                -NoEntry => EntryKind.None,
                < 0 => throw Refusal(-type, $"What stands at {path} cannot be seen"),
                FolderType => EntryKind.Folder,
                LinkType => EntryKind.Link,
                _ => EntryKind.File,
            };
        }
        finally
        {
            entry.Dispose();
        }
    }

    private static SafeFileHandle OpenToRead(string path) => OpenFile(path, ReadOnly, "read");

    private static void RenameBeneath(string from, string to)
    {
        Span<byte> fromBuffer = from.Length < UsualPathBytes / 4 ? stackalloc byte[UsualPathBytes] : new byte[PathBytes(from)];
        Span<byte> toBuffer = to.Length < UsualPathBytes / 4 ? stackalloc byte[UsualPathBytes] : new byte[PathBytes(to)];
        var fromError = Entry.Open(from, fromBuffer, out var source);
        var toError = Entry.Open(to, toBuffer, out var target);
        try
        {
            var error = fromError != 0 ? fromError
                : toError != 0 ? toError
                : RenameAt(source.Folder, ref MemoryMarshal.GetReference(source.Name), target.Folder,
                    ref MemoryMarshal.GetReference(target.Name)) != 0 ? Marshal.GetLastPInvokeError()
                : 0;
            if (error != 0)
                throw Refusal(error, $"{from} cannot be renamed to {to}");
        }
        finally
        {
            source.Dispose();
            target.Dispose();
        }
    }

    private static void DeleteBeneath(string path)
    {
        Span<byte> buffer = path.Length < UsualPathBytes / 4 ? stackalloc byte[UsualPathBytes] : new byte[PathBytes(path)];
        var error = Entry.Open(path, buffer, out var entry);
        try
        {
            // As .NET's own, removing what is not there is no failure.
            if (error == 0 && UnlinkAt(entry.Folder, ref MemoryMarshal.GetReference(entry.Name), 0) != 0)
                error = Marshal.GetLastPInvokeError();
            if (error is not 0 and not NoEntry)
                throw Refusal(error, $"{path} cannot be removed");
        }
        finally
        {
            entry.Dispose();
        }
    }

    private static void CreateFolderBeneath(string path)
    {
        Span<byte> buffer = path.Length < UsualPathBytes / 4 ? stackalloc byte[UsualPathBytes] : new byte[PathBytes(path)];
        var error = Entry.Open(path, buffer, out var entry);
        try
        {
            if (error == 0 && MakeFolderAt(entry.Folder, ref MemoryMarshal.GetReference(entry.Name), 0x1FF) != 0)
                error = Marshal.GetLastPInvokeError();
            if (error == Exists && TypeAt(entry.Folder, entry.Name) == FolderType)
                return;
            if (error != 0)
                throw Refusal(error, $"The folder {path} cannot be made");
        }
        finally
        {
            entry.Dispose();
        }
    }

    private static void FlushFolderBeneath(string path)
    {
        Span<byte> buffer = path.Length < UsualPathBytes / 4 ? stackalloc byte[UsualPathBytes] : new byte[PathBytes(path)];
        var error = Entry.Open(path, buffer, out var entry);
        var descriptor = -1;
        try
        {
            if (error != 0)
                throw Refusal(error, $"The folder {path} cannot be opened to flush it");

            // The data folder is flushed through its own handle.
            descriptor = entry.IsFolderItself ? entry.Folder
                : OpenAt(entry.Folder, entry.Name, ReadOnly | FolderOnly | NoFollow | CloseOnExec);
            if (descriptor < 0)
                throw LastError($"The folder {path} cannot be opened to flush it");

            // Some file systems cannot flush a folder, and keep their renames by other means.
            if (Fsync(descriptor) != 0 && Marshal.GetLastPInvokeError() != NotSupported)
                throw LastError($"The folder {path} cannot be flushed");
        }
        finally
        {
            if (descriptor >= 0 && !entry.IsFolderItself)
                _ = Close(descriptor);
            entry.Dispose();
        }
    }

    private static int PathBytes(string path) => Encoding.UTF8.GetMaxByteCount(path.Length) + 2;

    /// <summary>The exception by which .NET itself reports the system's error.</summary>
    private static Exception Refusal(int error, string what)
    {
        var message = $"{what}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            NoEntry => new FileNotFoundException(message),
            PermissionDenied or NotPermitted => new UnauthorizedAccessException(message),
            _ => new IOException(message, error),
        };
    }

    /// <summary>
    /// A name and an open folder that holds it: the data folder's own handle for a name in it, one opened without
    /// following a link for a name deeper in, and the current folder with the full path for a name outside.
    /// </summary>
    private ref struct Entry
    {
        public int Folder;
        public Span<byte> Name;
        public bool IsFolderItself;
        private Anchor? anchor;
        private bool ownsFolder;

        /// <returns>0, or the system's error by which the folder cannot be opened.</returns>
        public static int Open(string path, Span<byte> buffer, out Entry entry)
        {
            entry = default;
            var anchor = Anchor.Over(path);
            if (anchor is null)
            {
                entry.Folder = CurrentFolder;
                entry.Name = Terminated(path, buffer);
                return 0;
            }

            var root = anchor.Enter(out var error);
            if (root < 0)
                return error;
            entry.anchor = anchor;
            entry.Folder = root;

            var inner = Terminated(path.AsSpan(Math.Min(anchor.Path.Length + 1, path.Length)), buffer);
            var last = inner[..^1].LastIndexOf((byte)'/');
            if (inner.Length == 1)
            {
                entry.Name = Here;
                entry.IsFolderItself = true;
                return 0;
            }

            entry.Name = inner[(last + 1)..];
            if (IsUpward(entry.Name[..^1]))
                return CrossDevice;
            if (last < 0)
                return 0;

            inner[last] = 0;
            var folder = OpenFolder(root, inner[..(last + 1)]);
            if (folder < 0)
                return -folder;
            (entry.Folder, entry.ownsFolder) = (folder, true);
            return 0;
        }

        public readonly void Dispose()
        {
            if (ownsFolder)
                _ = Close(Folder);
            anchor?.Leave();
        }

        private static Span<byte> Terminated(ReadOnlySpan<char> text, Span<byte> buffer)
        {
            var length = Encoding.UTF8.GetBytes(text, buffer);
            buffer[length] = 0;
            return buffer[..(length + 1)];
        }

        private static bool IsUpward(ReadOnlySpan<byte> name) => name.SequenceEqual(".."u8);

        /// <summary>Opens the folder at the relative path, ended by a NUL, following no link on the way.</summary>
        /// <returns>Its descriptor, or the system's error as a negative number.</returns>
        private static int OpenFolder(int root, Span<byte> path)
        {
            if (Volatile.Read(ref hasOpenAt2))
            {
                var how = new OpenHow
                {
                    Flags = ReadOnly | FolderOnly | CloseOnExec,
                    Resolve = ResolveBeneath | ResolveNoLinks,
                };
                long opened;
                do
                    opened = OpenAtResolving(OpenAt2, root, ref MemoryMarshal.GetReference(path), ref how, 24);
                while (opened < 0 && Marshal.GetLastPInvokeError() == Interrupted);

                if (opened >= 0)
                    return (int)opened;
                var error = Marshal.GetLastPInvokeError();
                if (error != NoSuchCall && error != NotPermitted)
                    return -error;
                Volatile.Write(ref hasOpenAt2, false);
            }

            // Each folder on the way in turn, none of them through a link.
            var folder = root;
            for (var start = 0; start < path.Length - 1;)
            {
                var end = path[start..].IndexOfAny((byte)'/', (byte)0) + start;
                path[end] = 0;
                var name = path[start..(end + 1)];
                start = end + 1;
                if (name.Length == 1 || name.SequenceEqual(".\0"u8))
                    continue;

                var next = IsUpward(name[..^1]) ? -1 : OpenAt(folder, name, ReadOnly | FolderOnly | NoFollow | CloseOnExec);
                var error = next < 0 ? IsUpward(name[..^1]) ? CrossDevice : Marshal.GetLastPInvokeError() : 0;
                if (folder != root)
                    _ = Close(folder);
                if (next < 0)
                    return -error;
                folder = next;
            }

            return folder == root ? OpenAt(root, Here, ReadOnly | FolderOnly | CloseOnExec) : folder;
        }
    }

    /// <summary>A data folder and the handle by which its calls are made.</summary>
    private sealed class Anchor(string path) : IDisposable
    {
        private readonly object opening = new();
        private SafeFileHandle? handle;

        public string Path { get; } = path;

        public bool IsRemoved
        {
            get
            {
                lock (opening)
                {
                    if (handle is null)
                        return false;
                    var added = false;
                    handle.DangerousAddRef(ref added);
                    try
                    {
                        return DiskLayer.IsRemoved((int)handle.DangerousGetHandle());
                    }
                    finally
                    {
                        if (added)
                            handle.DangerousRelease();
                    }
                }
            }
        }

        /// <summary>The data folder that holds the path, the innermost if one lies within another.</summary>
        public static Anchor? Over(string path)
        {
            Anchor? found = null;
            foreach (var anchor in Volatile.Read(ref anchors))
            {
                if (path.Length >= anchor.Path.Length
                    && (path.Length == anchor.Path.Length || path[anchor.Path.Length] == '/')
                    && path.StartsWith(anchor.Path, StringComparison.Ordinal)
                    && (found is null || anchor.Path.Length > found.Path.Length))
                    found = anchor;
            }

            return found;
        }

        /// <summary>The folder's descriptor, held open until <see cref="Leave"/>.</summary>
        /// <returns>The descriptor, or -1 with the system's error.</returns>
        public int Enter(out int error)
        {
            error = 0;
            var held = handle;
            if (held is null)
            {
                lock (opening)
                {
                    if (handle is null)
                    {
                        // The one place where a link is followed: the data folder itself.
                        var descriptor = Open(Path, ReadOnly | FolderOnly | CloseOnExec);
                        if (descriptor < 0)
                        {
                            error = Marshal.GetLastPInvokeError();
                            return -1;
                        }

                        handle = new SafeFileHandle(descriptor, ownsHandle: true);
                    }

                    held = handle;
                }
            }

            try
            {
                var added = false;
                held.DangerousAddRef(ref added);
                return (int)held.DangerousGetHandle();
            }
            catch (ObjectDisposedException)
            {
                // The folder was removed, and a call made in it finds nothing there.
                error = NoEntry;
                return -1;
            }
        }

        public void Leave() => handle?.DangerousRelease();

        public void Dispose()
        {
            lock (opening)
                handle?.Dispose();
        }
    }
}
