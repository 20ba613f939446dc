using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Lanemarch.Engine;

// The system's calls that .NET makes quietly or not at all, among them those by which Linux and macOS reach a name
// relative to an open folder, and the values of their flags, which differ between the two systems and, for some flags,
// between Linux's processors.
internal sealed partial class DiskLayer
{
    private const int ReadOnly = 0;
    private const int WriteOnly = 1;
    private const int ReadWrite = 2;
    private const int LockShared = 1;
    private const int LockExclusive = 2;
    private const int LockNotBlocking = 4;
    private const int OpenAt2 = 437;
    private const long ResolveNoLinks = 0x04;
    private const long ResolveBeneath = 0x08;
    private const int TypeMask = 0xF000;
    private const int FolderType = 0x4000;
    private const int FileType = 0x8000;
    private const int LinkType = 0xA000;
    private const int StatType = 0x1;
    private const int StatLinks = 0x4;

    private static readonly bool IsMac = OperatingSystem.IsMacOS();
    private static readonly byte[] Itself = [0];

    private static readonly bool HasLinuxArmFlags = OperatingSystem.IsLinux()
        && RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le;

    private static readonly int MakeIfMissing = IsMac ? 0x200 : 0x40;
    private static readonly int MustBeNew = IsMac ? 0x800 : 0x80;
    private static readonly int AtEnd = IsMac ? 0x8 : 0x400;
    private static readonly int NotBlocking = IsMac ? 0x4 : 0x800;
    private static readonly int NoFollow = IsMac ? 0x100 : HasLinuxArmFlags ? 0x8000 : 0x20000;
    private static readonly int FolderOnly = IsMac ? 0x100000 : HasLinuxArmFlags ? 0x4000 : 0x10000;
    private static readonly int CloseOnExec = IsMac ? 0x1000000 : 0x80000;
    private static readonly int CurrentFolder = IsMac ? -2 : -100;
    private static readonly int LinkItself = IsMac ? 0x20 : 0x100;
    private static readonly int EmptyName = 0x1000;

    /// <summary>
    /// Whether a folder below a data folder is opened by one call of openat2, which is Linux's alone and which older
    /// kernels or a sandbox may lack: otherwise each folder on the way is opened in turn. A test turns it off to try
    /// that way, the only one on macOS.
    /// </summary>
    internal static bool HasOpenAt2 { get; set; } = OperatingSystem.IsLinux();

    private static int OpenAt(int folder, Span<byte> name, int flags, int mode = 0)
    {
        int descriptor;
        do
        {
            // On Apple's ARM processors the mode, which follows the flags as an argument of any number, goes on the
            // stack, behind the eight registers.
            descriptor = IsMac && RuntimeInformation.ProcessArchitecture == Architecture.Arm64
                ? OpenAtOnStack(folder, ref MemoryMarshal.GetReference(name), flags, 0, 0, 0, 0, 0, mode)
                : OpenAtInRegisters(folder, ref MemoryMarshal.GetReference(name), flags, mode);
        }
        while (descriptor < 0 && Marshal.GetLastPInvokeError() == Interrupted);

        return descriptor;
    }

    /// <summary>
    /// The type bits of the entry's mode and its number of links, or the system's error as a negative type.
    /// <see cref="Itself"/> for a name stands for the open file or folder itself.
    /// </summary>
    private static (int Type, int Links) StatusAt(int folder, Span<byte> name)
    {
        Span<byte> status = stackalloc byte[256];
        ref var start = ref MemoryMarshal.GetReference(status);
        ref var named = ref MemoryMarshal.GetReference(name);
        var itself = name.Length == 1;
        if (IsMac)
        {
            var result = RuntimeInformation.ProcessArchitecture == Architecture.Arm64
                ? itself ? StatOpen(folder, ref start) : StatAt(folder, ref named, ref start, LinkItself)
                : itself ? StatOpenIntel(folder, ref start) : StatAtIntel(folder, ref named, ref start, LinkItself);
            return result == 0
                ? (BitConverter.ToUInt16(status[4..]) & TypeMask, BitConverter.ToUInt16(status[6..]))
                : (-Marshal.GetLastPInvokeError(), 0);
        }

        return LinuxStat(folder, ref named, itself ? EmptyName : LinkItself, StatType | StatLinks, ref start) == 0
            ? (BitConverter.ToUInt16(status[28..]) & TypeMask, (int)BitConverter.ToUInt32(status[16..]))
            : (-Marshal.GetLastPInvokeError(), 0);
    }

    /// <summary>Whether the folder behind the descriptor has been removed, so that nothing more can be made in it.</summary>
    private static bool IsRemoved(int folder) => StatusAt(folder, Itself) is ( >= 0, 0);

    [StructLayout(LayoutKind.Sequential)]
    private struct OpenHow
    {
        public long Flags;
        public long Mode;
        public long Resolve;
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

    [DllImport("libc", EntryPoint = "openat", SetLastError = true)]
    private static extern int OpenAtInRegisters(int folder, ref byte name, int flags, int mode);

    [DllImport("libc", EntryPoint = "openat", SetLastError = true)]
    private static extern int OpenAtOnStack(
        int folder, ref byte name, int flags, nint unused3, nint unused4, nint unused5, nint unused6, nint unused7,
        nint mode);

    [DllImport("libc", EntryPoint = "syscall", SetLastError = true)]
    private static extern long OpenAtResolving(long call, int folder, ref byte name, ref OpenHow how, nint size);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int LinuxStat(int folder, ref byte name, int flags, int mask, ref byte status);

    [DllImport("libc", EntryPoint = "fstatat", SetLastError = true)]
    private static extern int StatAt(int folder, ref byte name, ref byte status, int flags);

    [DllImport("libc", EntryPoint = "fstatat$INODE64", SetLastError = true)]
    private static extern int StatAtIntel(int folder, ref byte name, ref byte status, int flags);

    [DllImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static extern int StatOpen(int descriptor, ref byte status);

    [DllImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static extern int StatOpenIntel(int descriptor, ref byte status);

    [DllImport("libc", EntryPoint = "renameat", SetLastError = true)]
    private static extern int RenameAt(int fromFolder, ref byte from, int toFolder, ref byte to);

    [DllImport("libc", EntryPoint = "unlinkat", SetLastError = true)]
    private static extern int UnlinkAt(int folder, ref byte name, int flags);

    [DllImport("libc", EntryPoint = "mkdirat", SetLastError = true)]
    private static extern int MakeFolderAt(int folder, ref byte name, int mode);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Lock(int descriptor, int operation);

    [DllImport("libc", EntryPoint = "fdopendir", SetLastError = true)]
    private static extern nint OpenListing(int folder);

    [DllImport("libc", EntryPoint = "fdopendir$INODE64", SetLastError = true)]
    private static extern nint OpenListingIntel(int folder);

    [DllImport("libc", EntryPoint = "readdir", SetLastError = true)]
    private static extern nint ReadListing(nint listing);

    [DllImport("libc", EntryPoint = "readdir$INODE64", SetLastError = true)]
    private static extern nint ReadListingIntel(nint listing);

    [DllImport("libc", EntryPoint = "closedir", SetLastError = true)]
    private static extern int CloseListing(nint listing);
}
