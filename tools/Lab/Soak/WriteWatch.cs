using System.Collections.Concurrent;

namespace Lanemarch.Lab;

/// <summary>
/// Hears of each file that the engine replaces, on the thread that replaced it. It tells when all the writes asked
/// for so far are on the disk, and counts those of a tap's frame, to stop the life just after the one chosen.
/// </summary>
/// <param name="dataFolder">Where it writes its mark, a file that the game never reads.</param>
internal sealed class WriteWatch(string dataFolder)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly string mark = Path.GetFullPath(Path.Combine(dataFolder, "soak.mark"));

    // The frame of each mark on its way to the disk, or null for one that is only awaited.
    private readonly ConcurrentQueue<int?> frames = new();
    private readonly object marking = new();
    private long asked;
    private long done;
    private int haltAfter;
    private int counted;
    private volatile bool isCounting;

    /// <summary>Told the chosen file's number just after it, on the thread that replaced it, and may keep it.</summary>
    public Action<int>? Halted { get; set; }

    /// <summary>Told a frame of <see cref="Mark"/> once all that it asked to be written is on the disk.</summary>
    public Action<int>? Written { get; set; }

    public bool HasHalted { get; private set; }

    /// <summary>For the engine's <see cref="HeadlessOptions.FileReplaced"/>.</summary>
    public void Replaced(string path)
    {
        if (Path.GetFullPath(path) == mark)
        {
            frames.TryDequeue(out var frame);
            lock (marking)
            {
                done++;
                Monitor.PulseAll(marking);
            }

            if (frame is { } written)
                Written?.Invoke(written);
            return;
        }

        if (!isCounting || Interlocked.Increment(ref counted) != haltAfter)
            return;

        HasHalted = true;
        Halted?.Invoke(haltAfter);
    }

    /// <summary>
    /// Waits until every write that the engine has been asked for is on the disk. The engine writes one after the
    /// other in the order asked, so a mark asked for last is written last.
    /// </summary>
    /// <exception cref="TimeoutException">The writes do not end.</exception>
    public void AwaitWrites()
    {
        var awaited = Mark(frame: null);
        lock (marking)
        {
            while (done < awaited)
            {
                if (!Monitor.Wait(marking, Patience))
                    throw new TimeoutException($"The writes did not end within {Patience.TotalSeconds} s.");
            }
        }
    }

    /// <summary>Has <see cref="Written"/> told of the frame once all that is asked for until now is written.</summary>
    public void Mark(int frame) => Mark((int?)frame);

    /// <summary>Counts the files replaced from now on.</summary>
    /// <param name="haltAfter">The one after which to halt, from 1, or 0 for none.</param>
    public void Count(int haltAfter)
    {
        (this.haltAfter, counted) = (haltAfter, 0);
        isCounting = true;
    }

    /// <returns>How many were replaced since <see cref="Count"/>.</returns>
    public int StopCounting()
    {
        isCounting = false;
        return counted;
    }

    /// <returns>The mark's number, counted from 1.</returns>
    private long Mark(int? frame)
    {
        frames.Enqueue(frame);

        // Each mark differs from the last, or it would not be written again.
        GameEngine.Current.Files.ReplaceSoon(mark, Guid.NewGuid().ToByteArray());
        return Interlocked.Increment(ref asked);
    }
}
