using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Lanemarch.Engine;

// The calls that .NET makes quietly or not at all: its own flush of a file passes over a failed fsync, it cannot
// flush a folder, and its moves look first at what the path leads to.
internal sealed partial class DiskLayer
{
    private const int ReadOnly = 0;
    private const int ReplaceExisting = 0x1;
    private const int WriteThrough = 0x8;

    private static void FlushContent(SafeFileHandle handle)
    {
        if (OperatingSystem.IsWindows() ? !FlushFileBuffers(handle) : Fsync(handle) != 0)
            throw Refusal(Marshal.GetLastPInvokeError(), "A file cannot be flushed");
    }

    private static void MoveWritingThrough(string from, string to)
    {
        if (!MoveFileEx(from, to, ReplaceExisting | WriteThrough))
            throw Refusal(Marshal.GetLastPInvokeError(), $"{from} cannot be renamed to {to}");
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Fsync(int descriptor);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Fsync(SafeFileHandle file);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int descriptor);

    [DllImport("kernel32", EntryPoint = "MoveFileExW", CharSet = CharSet.Unicode, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool MoveFileEx(string existing, string replacement, int flags);

    [DllImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool FlushFileBuffers(SafeFileHandle handle);
}
