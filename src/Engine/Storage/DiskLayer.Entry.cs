using System.Buffers;
using System.Runtime.InteropServices;
using System.Text;

namespace Lanemarch.Engine;

internal sealed partial class DiskLayer
{
    private static readonly byte[] Here = [(byte)'.', 0];

    /// <summary>
    /// A name and an open folder that holds it: the data folder's own handle for a name in it, one opened without
    /// following a link for a name deeper in, and the current folder with the full path for a name outside.
    /// </summary>
    private ref struct Entry
    {
        public int Folder;
        public Span<byte> Name;
        public bool IsFolderItself;
        private byte[] buffer;
        private Anchor? anchor;
        private bool ownsFolder;

        /// <param name="error">0, or the system's error by which the folder cannot be opened.</param>
        public static Entry Open(string path, out int error)
        {
            var entry = new Entry { buffer = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(path.Length) + 2) };
            error = entry.Find(path);
            return entry;
        }

        public readonly void Dispose()
        {
            if (ownsFolder)
                _ = Close(Folder);
            anchor?.Leave();
            ArrayPool<byte>.Shared.Return(buffer);
        }

        private int Find(string path)
        {
            var found = Anchor.Over(path);
            if (found is null)
            {
                Folder = CurrentFolder;
                Name = Terminated(path, buffer);
                return 0;
            }

            var root = found.Enter(out var error);
            if (root < 0)
                return error;
            (anchor, Folder) = (found, root);

            var inner = Terminated(path.AsSpan(Math.Min(found.Path.Length + 1, path.Length)), buffer);
            var last = inner[..^1].LastIndexOf((byte)'/');
            if (inner.Length == 1)
            {
                Name = Here;
                IsFolderItself = true;
                return 0;
            }

            Name = inner[(last + 1)..];
            if (IsUpward(Name[..^1]))
                return CrossDevice;
            if (last < 0)
                return 0;

            inner[last] = 0;
            var folder = OpenFolder(root, inner[..(last + 1)]);
            if (folder < 0)
                return -folder;
            (Folder, ownsFolder) = (folder, true);
            return 0;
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
            if (HasOpenAt2)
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
                HasOpenAt2 = false;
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
}
