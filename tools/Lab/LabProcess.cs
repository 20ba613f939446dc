using System.Diagnostics;
using System.Text.Json;

namespace Lanemarch.Lab;

/// <summary>Runs this tool again as a child process, since a process runs one engine at a time.</summary>
internal static class LabProcess
{
    private const string MemoryFolder = "/dev/shm";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(20);

    /// <summary>The child's output is left for the caller to read.</summary>
    public static Process Start(params string[] arguments) => Start(takesInput: false, arguments);

    /// <param name="takesInput">Whether the caller writes to the child's input, or leaves it the console's.</param>
    public static Process Start(bool takesInput, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(LabProcess).Assembly.Location, .. arguments]);
        (start.RedirectStandardOutput, start.RedirectStandardInput) = (true, takesInput);

        // The game flushes its save file to the disk at every purchase and every coin stack.
        if (Directory.Exists(MemoryFolder))
            start.Environment["TMPDIR"] = MemoryFolder;
        return Process.Start(start)!;
    }

    /// <summary>What the child gives to <see cref="Answer"/>, or null if it fails or hangs.</summary>
    public static T? Ask<T>(params string[] arguments)
        where T : class
    {
        using var child = Start(arguments);
        var output = child.StandardOutput.ReadToEndAsync();
        if (!child.WaitForExit(Patience))
            child.Kill();
        child.WaitForExit();
        return child.ExitCode == 0 ? JsonSerializer.Deserialize<T>(output.Result) : null;
    }

    /// <summary>Hands a child's result to its parent, and gives the exit code that goes with that.</summary>
    public static int Answer<T>(T result)
    {
        Console.WriteLine(JsonSerializer.Serialize(result));
        return 0;
    }

    /// <summary>Plays the seeds from the first on, so many at once, and gives their results in order.</summary>
    public static T[] ForSeeds<T>(int first, int count, int jobs, Func<int, T> play)
    {
        var results = new T[count];
        var options = new ParallelOptions { MaxDegreeOfParallelism = jobs };
        Parallel.For(0, count, options, i => results[i] = play(first + i));
        return results;
    }
}
