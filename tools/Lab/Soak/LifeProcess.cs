using System.Diagnostics;
using System.Text.Json;

namespace Lanemarch.Lab;

/// <summary>A life of the game as its killer sees it: the lines that it prints, and the orders it is told.</summary>
internal sealed class LifeProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process process;

    public LifeProcess(string[] arguments) => process = LabProcess.Start(takesInput: true, arguments);

    /// <summary>Waits for the next line, which must be one of those expected.</summary>
    /// <exception cref="InvalidOperationException">The game ended, hung or said something else.</exception>
    public LifeLine Read(params string[] expected)
    {
        while (true)
        {
            var reading = process.StandardOutput.ReadLineAsync();
            if (!reading.Wait(Patience))
                throw new InvalidOperationException($"The game said nothing for {Patience.TotalMinutes} minutes.");

            // The game's own log goes to a file, but the runtime may have something to say.
            if (reading.Result is not { } text)
                throw new InvalidOperationException($"The game ended with code {EndCode()} before its {expected[0]}.");
            if (!text.StartsWith('{'))
                continue;

            var line = JsonSerializer.Deserialize<LifeLine>(text, Books.Format)!;
            return expected.Contains(line.Says)
                ? line
                : throw new InvalidOperationException($"The game said {line.Says} where {expected[0]} was due.");
        }
    }

    /// <param name="haltAfter">The file of the tap's frame after which to halt, counted from 1, or 0 for none.</param>
    /// <param name="isLast">Whether the life is killed after this road, or takes another after it.</param>
    public void Take(string road, int haltAfter, bool isLast) => Tell($"{road} {haltAfter} {(isLast ? 0 : 1)}");

    /// <summary>Reads the lines that the life said in full before its end, once it has ended.</summary>
    public LifeLine[] ReadRest()
    {
        var rest = process.StandardOutput.ReadToEnd();
        return
        [
            .. rest[..(rest.LastIndexOf('\n') + 1)]
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Where(text => text.StartsWith('{'))
                .Select(text => JsonSerializer.Deserialize<LifeLine>(text, Books.Format)!),
        ];
    }

    /// <summary>Hands the life an order, such as "stop" or "go".</summary>
    public void Tell(string order)
    {
        process.StandardInput.WriteLine(order);
        process.StandardInput.Flush();
    }

    /// <summary>Runs the work while every thread of the life stands still.</summary>
    public T WhileStopped<T>(Func<T> work) => Signals.WhileStopped(process.Id, work);

    /// <summary>Tells a life that has booted to end without a road, and waits for it.</summary>
    public void End()
    {
        process.StandardInput.Close();
        EndCode();
    }

    /// <summary>Ends the process at once, with SIGKILL.</summary>
    /// <returns>Whether it was still running.</returns>
    public bool Kill()
    {
        var wasRunning = !process.HasExited;
        process.Kill();
        process.WaitForExit();
        return wasRunning;
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private int EndCode()
    {
        if (!process.WaitForExit(Patience))
            Kill();
        process.WaitForExit();
        return process.ExitCode;
    }
}
