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

        // Not waiting on a pipe's other end, the open can look at what it opened; on a plain file it changes nothing.
        var descriptor = OpenAt(entry.Folder, entry.Name, flags | NoFollow | NotBlocking | CloseOnExec, 0x1B6);
        if (descriptor < 0)
            throw Refusal(Marshal.GetLastPInvokeError(), $"The file {path} cannot be {what}");

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (StatusAt(descriptor, Itself) is (FileType, 1))
            return handle;
        handle.Dispose();
        throw new IOException($"The file {path} cannot be {what}: it is not a plain file with one link", NotPlainFile);
    }

    private static EntryKind KindBeneath(string path)
    {
        using var entry = Entry.Open(path, out var error);

        // Whatever a link or a file on the way may lead to, nothing stands there that a call could reach.
        if (error == NoEntry || IsInTheWay(error))
            return EntryKind.None;
        if (error != 0)
            throw Refusal(error, $"What stands at {path} cannot be seen");

        var (type, links) = StatusAt(entry.Folder, entry.Name);
        return type switch
        {
            -NoEntry => EntryKind.None,
            < 0 => throw Refusal(-type, $"What stands at {path} cannot be seen"),
            FolderType => EntryKind.Folder,
            LinkType => EntryKind.Link,
            FileType when links == 1 => EntryKind.File,
            _ => EntryKind.Other,
        };
    }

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
        if (error == Exists && StatusAt(entry.Folder, entry.Name).Type == FolderType)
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

    private static List<string> NamesBeneath(string path, int most)
    {
        using var entry = Entry.Open(path, out var error);
        var descriptor = error != 0 ? -1 : OpenAt(entry.Folder, entry.Name, ReadOnly | FolderOnly | NoFollow | CloseOnExec);
        var isIntel = IsMac && RuntimeInformation.ProcessArchitecture != Architecture.Arm64;
        var listing = descriptor < 0 ? 0 : isIntel ? OpenListingIntel(descriptor) : OpenListing(descriptor);
        if (listing == 0)
        {
            error = error != 0 ? error : Marshal.GetLastPInvokeError();
            if (descriptor >= 0)
                _ = Close(descriptor);
            throw Refusal(error, $"The folder {path} cannot be listed");
        }

        try
        {
            // Where the name begins in an entry: after its number, place and length, and on macOS its name's length.
            var nameAt = IsMac ? 21 : IntPtr.Size == 8 ? 19 : 11;
            List<string> names = [];
            for (nint next; names.Count < most && (next = isIntel ? ReadListingIntel(listing) : ReadListing(listing)) != 0;)
            {
                if (Marshal.PtrToStringUTF8(next + nameAt) is { } name and not "." and not "..")
                    names.Add(name);
            }

            return names;
        }
        finally
        {
            _ = CloseListing(listing);
        }
    }
}
