using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Lanemarch.Engine;

// The data folders, each reached through a handle of it that is opened once. The data folder itself may be a link: a
// player may have moved it to another disk.
internal sealed partial class DiskLayer
{
    private static readonly object Anchoring = new();
    private static Anchor[] anchors = [];

    public override void AnchorAt(string dataFolder)
    {
        if (OperatingSystem.IsWindows())
            return;

        var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder));
        lock (Anchoring)
        {
            var removed = anchors.Where(anchor => anchor.IsRemoved).ToList();
            removed.ForEach(anchor => anchor.Dispose());
            List<Anchor> kept = [.. anchors.Except(removed)];
            if (!kept.Exists(anchor => anchor.Path == path))
                kept.Add(new Anchor(path));
            Volatile.Write(ref anchors, [.. kept]);
        }
    }

    /// <summary>A data folder and the handle by which its calls are made.</summary>
    private sealed class Anchor(string path) : IDisposable
    {
        private readonly object opening = new();
        private SafeFileHandle? handle;

        public string Path { get; } = path;

        // Asked only while the anchors are changed, by which alone a handle is disposed.
        public bool IsRemoved
        {
            get
            {
                lock (opening)
                    return handle is not null && DiskLayer.IsRemoved((int)handle.DangerousGetHandle());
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
