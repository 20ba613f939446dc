using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Lanemarch.Engine;

// On Linux and macOS each call under a data folder is made relative to a handle of the folder, opened once, and
// follows no link below it, so that another process that swaps a link in between two calls makes the second fail
// instead of leading it outside.
internal sealed partial class DiskLayer
{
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
        using var entry = Entry.Open(path, out var error);
        if (error != 0)
            throw Refusal(error, $"The file {path} cannot be {what}");

        var descriptor = OpenAt(entry.Folder, entry.Name, flags | NoFollow | CloseOnExec, 0x1B6);
        if (descriptor < 0)
            throw Refusal(Marshal.GetLastPInvokeError(), $"The file {path} cannot be {what}");
        return new SafeFileHandle(descriptor, ownsHandle: true);
    }

    private static EntryKind KindBeneath(string path)
    {
        using var entry = Entry.Open(path, out var error);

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

    private static SafeFileHandle OpenToRead(string path) => OpenFile(path, ReadOnly, "read");

    private static void RenameBeneath(string from, string to)
    {
        using var source = Entry.Open(from, out var fromError);
        using var target = Entry.Open(to, out var toError);
        var error = fromError != 0 ? fromError
            : toError != 0 ? toError
            : RenameAt(source.Folder, ref MemoryMarshal.GetReference(source.Name), target.Folder,
                ref MemoryMarshal.GetReference(target.Name)) != 0 ? Marshal.GetLastPInvokeError()
            : 0;
        if (error != 0)
            throw Refusal(error, $"{from} cannot be renamed to {to}");
    }

    private static void DeleteBeneath(string path)
    {
        using var entry = Entry.Open(path, out var error);

        // As .NET's own, removing what is not there is no failure.
        if (error == 0 && UnlinkAt(entry.Folder, ref MemoryMarshal.GetReference(entry.Name), 0) != 0)
            error = Marshal.GetLastPInvokeError();
        if (error is not 0 and not NoEntry)
            throw Refusal(error, $"{path} cannot be removed");
    }

    private static void CreateFolderBeneath(string path)
    {
        using var entry = Entry.Open(path, out var error);
        if (error == 0 && MakeFolderAt(entry.Folder, ref MemoryMarshal.GetReference(entry.Name), 0x1FF) != 0)
            error = Marshal.GetLastPInvokeError();
        if (error == Exists && TypeAt(entry.Folder, entry.Name) == FolderType)
            return;
        if (error != 0)
            throw Refusal(error, $"The folder {path} cannot be made");
    }

    private static void FlushFolderBeneath(string path)
    {
        using var entry = Entry.Open(path, out var error);
        if (error != 0)
            throw Refusal(error, $"The folder {path} cannot be opened to flush it");

        // The data folder is flushed through its own handle.
        var descriptor = entry.IsFolderItself ? entry.Folder
            : OpenAt(entry.Folder, entry.Name, ReadOnly | FolderOnly | NoFollow | CloseOnExec);
        if (descriptor < 0)
            throw Refusal(Marshal.GetLastPInvokeError(), $"The folder {path} cannot be opened to flush it");

        try
        {
            // Some file systems cannot flush a folder, and keep their renames by other means.
            if (Fsync(descriptor) != 0 && Marshal.GetLastPInvokeError() != InvalidArgument)
                throw Refusal(Marshal.GetLastPInvokeError(), $"The folder {path} cannot be flushed");
        }
        finally
        {
            if (!entry.IsFolderItself)
                _ = Close(descriptor);
        }
    }
}
