using System.ComponentModel;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Lanemarch.Engine;

// The calls that .NET makes quietly or not at all: its own flush of a file passes over a failed fsync, it cannot
// flush a folder, and its moves look first at what the path leads to.
internal sealed partial class DiskLayer
{
    private const int ReadOnly = 0;
    private const int NotSupported = 22;
    private const int ReplaceExisting = 0x1;
    private const int WriteThrough = 0x8;
    private const int AccessDenied = 5;

    private static void FlushContent(SafeFileHandle handle)
    {
        if (OperatingSystem.IsWindows())
        {
            if (!FlushFileBuffers(handle))
                throw WindowsError("A file cannot be flushed", Marshal.GetLastPInvokeError());
            return;
        }

        var added = false;
        handle.DangerousAddRef(ref added);
        try
        {
            if (Fsync((int)handle.DangerousGetHandle()) != 0)
                throw LastError("A file cannot be flushed");
        }
        finally
        {
            if (added)
                handle.DangerousRelease();
        }
    }

    private static void MoveWritingThrough(string from, string to)
    {
        if (!MoveFileEx(from, to, ReplaceExisting | WriteThrough))
            throw WindowsError($"{from} cannot be renamed to {to}", Marshal.GetLastPInvokeError());
    }

    private static IOException LastError(string what)
    {
        var error = Marshal.GetLastPInvokeError();
        return new IOException($"{what}: {Marshal.GetPInvokeErrorMessage(error)}", error);
    }

    private static Exception WindowsError(string what, int error)
    {
        // As .NET gives them there: the system's error in an HRESULT.
        var message = $"{what}: {new Win32Exception(error).Message}";
        return error == AccessDenied
            ? new UnauthorizedAccessException(message)
            : new IOException(message, unchecked((int)0x80070000 | error));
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

    [DllImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool FlushFileBuffers(SafeFileHandle handle);
}
