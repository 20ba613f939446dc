using System.Runtime.InteropServices;

namespace Lanemarch.Tests;

/// <summary>
/// What another program of the player's account may leave where a file of the game belongs: a pipe, which an open
/// waits on until its other end is opened, or another name of a file outside.
/// </summary>
internal static class Planted
{
    private const int ReadWrite = 2;

    public static void Pipe(string path)
    {
        if (MakePipe(path, 0x1B6) != 0)
            throw new IOException($"No pipe can be made at {path}: {Marshal.GetLastPInvokeErrorMessage()}");
    }

    public static void HardLink(string path, string target)
    {
        if (Link(target, path) != 0)
            throw new IOException($"No link can be made at {path}: {Marshal.GetLastPInvokeErrorMessage()}");
    }

    /// <summary>
    /// Runs the call, and fails the test if it waited on the pipe: if it still runs after a generous while, the pipe's
    /// other end is opened, which ends the wait.
    /// </summary>
    public static T Unblocked<T>(string pipe, Func<T> call)
    {
        var (done, freed) = (new ManualResetEventSlim(), false);
        var watch = new Thread(() =>
        {
            if (done.Wait(TimeSpan.FromSeconds(30)))
                return;
            freed = true;
            _ = Close(Open(pipe, ReadWrite));
        });
        watch.Start();
        try
        {
            return call();
        }
        finally
        {
            done.Set();
            watch.Join();
            Assert.False(freed, $"The game waited on the pipe at {pipe}.");
        }
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakePipe([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    private static extern int Link(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string target, [MarshalAs(UnmanagedType.LPUTF8Str)] string path);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int descriptor);
}
