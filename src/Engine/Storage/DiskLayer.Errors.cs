using System.Runtime.InteropServices;

namespace Lanemarch.Engine;

// The system's errors that the disk tells apart, by the numbers that Linux and macOS give them where they agree, and
// the exceptions by which .NET itself reports them.
internal sealed partial class DiskLayer
{
    private const int NotPermitted = 1;
    private const int NoEntry = 2;
    private const int Interrupted = 4;

    // The system's refusal to open a pipe that no one reads, or a socket; the disk's of all but a plain file.
    private const int NotPlainFile = 6;
    private const int PermissionDenied = 13;
    private const int Exists = 17;
    private const int CrossDevice = 18;
    private const int NotFolder = 20;

    // A file system that cannot flush a folder says so by this one.
    private const int InvalidArgument = 22;
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int QuotaExceeded = 122;

    private const int WindowsAccessDenied = 5;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int WindowsWriteProtected = unchecked((int)0x80070013);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsDiskFull = unchecked((int)0x80070070);

    private static readonly int Loop = OperatingSystem.IsMacOS() ? 62 : 40;
    private static readonly int NoSuchCall = OperatingSystem.IsMacOS() ? 78 : 38;
    private static readonly int WouldBlock = OperatingSystem.IsMacOS() ? 35 : 11;

    /// <summary>
    /// Whether the call was refused for something in the way: a link, or something else not a folder, on the way, or
    /// what is not a plain file with one link where a file was to be opened.
    /// </summary>
    internal static bool IsInTheWay(Exception refusal) =>
        refusal is IOException { HResult: var error } && IsInTheWay(error);

    /// <summary>What kind of refusal it is, as a player may be told.</summary>
    internal static RefusalKind KindOfRefusal(Exception refusal) => (refusal as IOException)?.HResult switch
    {
        NoSpace or QuotaExceeded or WindowsDiskFull or WindowsHandleDiskFull => RefusalKind.DiskFull,
        ReadOnlyFileSystem or WindowsWriteProtected => RefusalKind.ReadOnly,
        _ when refusal is UnauthorizedAccessException => RefusalKind.NotAllowed,
        PermissionDenied or NotPermitted => RefusalKind.NotAllowed,
        _ => RefusalKind.Failed,
    };

    private static bool IsInTheWay(int error) =>
        error == Loop || error == NotFolder || error == CrossDevice || error == NotPlainFile;

    /// <summary>The exception by which .NET itself reports the system's error.</summary>
    private static Exception Refusal(int error, string what)
    {
        var message = $"{what}: {Marshal.GetPInvokeErrorMessage(error)}";
        if (OperatingSystem.IsWindows())
        {
            // There the error comes in an HRESULT.
            return error == WindowsAccessDenied
                ? new UnauthorizedAccessException(message)
                : new IOException(message, unchecked((int)0x80070000 | error));
        }

        return error switch
        {
            NoEntry => new FileNotFoundException(message),
            PermissionDenied or NotPermitted => new UnauthorizedAccessException(message),
            _ => new IOException(message, error),
        };
    }
}
