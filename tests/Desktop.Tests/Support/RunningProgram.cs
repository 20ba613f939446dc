/*
 * Starts a child process and lets a test read its output line by line while it runs. The output
 * arrives on another thread and goes through a blocking collection, from which NextLine takes one
 * line and Finish takes the rest. Errors are gathered in the background as one text. A caller may
 * read lines and send signals first, then call Finish for the exit code, and finally Dispose.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Lanemarch.Desktop.Tests;

/// <summary>A child process on a given display, or on none, whose output can be waited for.</summary>
internal sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process process;
    private readonly BlockingCollection<string> unread = [];
    private readonly Task<string> errors;

    public RunningProgram(VirtualDisplay? display, string file, string[] arguments, params (string, string)[] variables)
    {
        var start = new ProcessStartInfo(file, arguments);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        // A null value leaves the variable out, so a program without a display cannot find the one
        // that the tests were started on. The caller's variables come afterwards and can override
        // these.
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["WAYLAND_DISPLAY"] = null;
        foreach (var (name, value) in variables)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
        {
            // Null marks the end of the stream. Completing the collection is what lets Finish stop
            // reading, and lets NextLine give up at once instead of waiting out its patience.
            if (line.Data is null)
                unread.CompleteAdding();
            else
                unread.Add(line.Data);
        };
        process.BeginOutputReadLine();
        // Read alongside the output, because a child that fills an unread error pipe would stall.
        errors = process.StandardError.ReadToEndAsync();
    }

    public bool HasEnded => process.HasExited;

    /// <summary>
    /// The errors are added only once the output has ended, since waiting for them while the
    /// program runs could block without limit.
    /// </summary>
    public string NextLine() => unread.TryTake(out var line, Patience)
        ? line
        : throw new TimeoutException($"No further line came. {(unread.IsCompleted ? errors.Result : "")}");

    /// <summary>
    /// Waits for the kill command, not for what the signal does to this process. Call Finish to
    /// wait for that.
    /// </summary>
    public void Signal(string name) => new RunningProgram(null, "sh", ["-c", $"kill -{name} {process.Id}"]).Finish();

    /// <summary>Waits for the end, and gives the lines that were not read yet.</summary>
    public (int ExitCode, string[] Output, string[] Errors) Finish()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        var errorLines = errors.Result.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        return (process.ExitCode, [.. unread.GetConsumingEnumerable()], errorLines);
    }

    /// <summary>
    /// Also ends a program that a failed test left running. Waiting for the exit matters to Desk,
    /// which removes the display and the data folder next.
    /// </summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
