using System.Runtime.InteropServices;

namespace Lanemarch.Lab;

/// <summary>Stops a process where it stands, and lets it go on, as a debugger would. Linux and macOS only.</summary>
internal static class Signals
{
    /// <summary>Runs the work while the process is stopped, every thread of it.</summary>
    public static T WhileStopped<T>(int process, Func<T> work)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            throw new PlatformNotSupportedException("Only Linux and macOS can stop a process.");

        var (stop, resume) = OperatingSystem.IsMacOS() ? (17, 19) : (19, 18);
        Send(process, stop);
        try
        {
            return work();
        }
        finally
        {
            Send(process, resume);
        }
    }

    private static void Send(int process, int signal)
    {
        if (Kill(process, signal) != 0)
            throw new InvalidOperationException($"Signal {signal} was refused: error {Marshal.GetLastPInvokeError()}.");
    }

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Kill(int process, int signal);
}
