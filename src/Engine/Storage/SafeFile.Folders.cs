using System.ComponentModel;
using System.Runtime.InteropServices;

namespace Lanemarch.Engine;

// A rename lives in its folder, not in the file: until the folder reaches the disk, a power cut can undo it, and
// undo the renames of one folder but not another's.
public static partial class SafeFile
{
    private const int ReadOnly = 0;
    private const int NotSupported = 22;
    private const int ReplaceExisting = 0x1;
    private const int WriteThrough = 0x8;
    private const int AccessDenied = 5;

    /// <summary>Puts the renames and removals made in a folder on the disk.</summary>
    /// <exception cref="IOException">The system could not flush it.</exception>
    internal static void FlushFolder(string folder)
    {
        // There each rename was written through already.
        if (OperatingSystem.IsWindows())
            return;

        var descriptor = Open(folder, ReadOnly);
        if (descriptor < 0)
            throw LastError($"The folder {folder} cannot be opened to flush it");

        try
        {
            // Some file systems cannot flush a folder, and keep their renames by other means.
            if (Fsync(descriptor) != 0 && Marshal.GetLastPInvokeError() != NotSupported)
                throw LastError($"The folder {folder} cannot be flushed");
        }
        finally
        {
            _ = Close(descriptor);
        }
    }

    private static void Rename(string from, string to)
    {
        if (!OperatingSystem.IsWindows())
        {
            File.Move(from, to, overwrite: true);
            return;
        }

        if (!MoveFileEx(from, to, ReplaceExisting | WriteThrough))
        {
            var error = Marshal.GetLastPInvokeError();
            var message = $"{from} cannot be renamed to {to}: {new Win32Exception(error).Message}";
            throw error == AccessDenied ? new UnauthorizedAccessException(message) : new IOException(message, error);
        }
    }

    private static IOException LastError(string what)
    {
        var error = Marshal.GetLastPInvokeError();
        return new IOException($"{what}: {Marshal.GetPInvokeErrorMessage(error)}", error);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Fsync(int descriptor);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int descriptor);

    [DllImport("kernel32", EntryPoint = "MoveFileExW", CharSet = CharSet.Unicode, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool MoveFileEx(string existing, string replacement, int flags);
}
