using System.Runtime.ExceptionServices;

namespace Lanemarch.Engine;

/// <summary>
/// Writes the preferences, alone or in a pair with another file, and tries again what the disk refused of them, every
/// few seconds of real time until a try lands: the last pair asked for first, and otherwise the preferences alone. The
/// log hears of the refusal as it begins, as it comes to take in the pair or changes its kind, and as it ends.
/// </summary>
internal sealed class Retry
{
    /// <summary>Real seconds between two tries of a write that the disk refused.</summary>
    internal const double RetryInterval = 3;

    private readonly string path;
    private readonly FileWriter files;
    private readonly EngineLog log;

    // The preferences as they are now, with those tied values, or with those that the file holds where none are given.
    private readonly Func<IReadOnlyDictionary<string, object?>?, byte[]> preferences;

    // Told on the writing thread of the refusal of a write that waited; made once, so that it costs nothing.
    private readonly Action<Exception> refused;

    // Moved out of Clear on the writing thread only while no frame looks further, which is all that one does while
    // nothing is refused.
    private volatile State state;

    // When the next try is due, NaN until the first is timed; and how many were made.
    private double nextTry = double.NaN;
    private int tries;

    // A refusal on the writing thread, for the main thread to log.
    private Exception? untold;

    // What the log has heard of since the refusal began: whether it took in the pair, and its last kind.
    private (bool Pair, RefusalKind Kind)? told;

    // The last pair asked for, as it is to be written again until it lands: the other file, the tied values, and what
    // to do once a crash can no longer undo them.
    private (string Path, byte[] Content, IReadOnlyDictionary<string, object?> Tied, Action Written)? pair;

    // Whether the preferences changed since the write that began last, and whether the last write of them that did
    // not wait was refused, alone or in a pair.
    private bool changed;
    private bool preferencesRefused;

    internal Retry(
        string path, FileWriter files, EngineLog log, Func<IReadOnlyDictionary<string, object?>?, byte[]> preferences)
    {
        (this.path, this.files, this.log, this.preferences) = (path, files, log, preferences);
        refused = Refuse;
    }

    private enum State
    {
        /// <summary>Nothing is refused.</summary>
        Clear,
        /// <summary>A write was refused, and the next try waits for its time.</summary>
        Waiting,
        /// <summary>A try was made, and may still be under way on the writing thread.</summary>
        Trying,
    }

    /// <summary>Takes note of a change of the preferences, which the next save writes.</summary>
    internal void Change() => changed = true;

    /// <summary>
    /// Writes another file and the preferences as one. A refusal is logged as it begins, and reaches the caller
    /// unless the writing may wait.
    /// </summary>
    /// <param name="written">Called once a crash can no longer undo the pair.</param>
    internal void SaveTogether(
        string otherPath, byte[] content, IReadOnlyDictionary<string, object?> tied, Action written, bool soon)
    {
        pair = (otherPath, content, tied, written);
        if (Write(asPair: true, soon, again: false) is not { } refusal)
            return;

        Tell(refusal, pair: true);
        ExceptionDispatchInfo.Throw(refusal);
    }

    /// <summary>Writes any changes now. A refusal is logged as it begins, and tried again until it lands.</summary>
    internal void Save()
    {
        if (Write(asPair: false) is { } refusal)
            Tell(refusal, pair: false);
    }

    /// <summary>Saves only after a new change, so that a full disk is not tried in every frame.</summary>
    internal void SaveIfChanged()
    {
        if (changed)
            Save();
    }

    /// <summary>
    /// Makes the next try once it is due, from the end of every frame and from the idle calls of a pause. While
    /// nothing is refused, it only looks at one field; while a write is under way on the writing thread, it waits for
    /// it to be done, in a later call.
    /// </summary>
    internal void Tick(GameClock clock)
    {
        if (state == State.Clear)
            return;

        Tell();
        if (files.IsWriting)
            return;

        // A try that has just landed is told of at once; otherwise the next waits for its time.
        var now = clock.RealTime;
        if (double.IsNaN(nextTry))
            nextTry = now + RetryInterval;
        if (state != State.Trying && now < nextTry)
            return;

        state = State.Waiting;
        if (!IsStillRefused(out var pairIsDue))
            Landed();
        else if (now >= nextTry)
        {
            (state, nextTry, tries) = (State.Trying, now + RetryInterval, tries + 1);
            if (Write(pairIsDue, soon: true) is { } refusal)
                Tell(refusal, pair: false);
        }
    }

    /// <summary>
    /// Makes one more try, as the game closes, of what the disk last refused, and of the changes not yet written. A
    /// refusal is logged, whatever the log heard before: what it kept off the disk is lost.
    /// </summary>
    internal void Close()
    {
        files.Finish();
        IsStillRefused(out var pairIsDue);
        if (Write(pairIsDue) is { } refusal)
        {
            log.Error(pairIsDue
                ? $"The game could not be saved as it closed: {refusal.Message}"
                : $"The preferences could not be written as the game closed: {refusal.Message}");
            return;
        }

        files.Finish();
        if (state != State.Clear && !IsStillRefused(out _))
            Landed();
    }

    /// <summary>
    /// Writes the last pair asked for, with the preferences as they are now but for its tied values, letting the
    /// writing wait but as the game closes; a try of it again finishes first a journal that it left. Otherwise writes
    /// the changes of the preferences alone, or those that were refused.
    /// </summary>
    /// <returns>The refusal of a write that did not wait, or null.</returns>
    private Exception? Write(bool asPair, bool soon = false, bool again = true)
    {
        if (!asPair && !changed && !preferencesRefused)
            return null;

        (changed, preferencesRefused) = (false, false);
        try
        {
            if (asPair && pair is (var otherPath, var content, var tied, var written))
            {
                files.ReplaceTogether([(otherPath, content), (path, preferences(tied))], soon, written, refused, again);
                return null;
            }

            // A pair still being written, or broken off, decides what the tied keys hold.
            files.MakeWayFor(path);
            files.Replace(path, preferences(null));
            return null;
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            preferencesRefused = true;
            Refuse(onWritingThread: null);
            return exception;
        }
    }

    // A write was refused, here or on the writing thread, whose refusal the main thread is then to log. The next tick
    // times the first try.
    private void Refuse(Exception? onWritingThread)
    {
        if (onWritingThread is not null)
            Volatile.Write(ref untold, onWritingThread);
        if (state == State.Clear)
            state = State.Waiting;
    }

    /// <summary>
    /// Whether the pair or the preferences are still to reach the disk, which is known once the writing thread is
    /// done. The writer remembers the refusal of the last write of each file, and forgets it once a pair or a write
    /// of the other file alone lands. The preferences may have been refused with a pair that no longer needs them,
    /// since its other file was deleted for good or written alone since: they are then still to reach it alone.
    /// </summary>
    private bool IsStillRefused(out bool pairIsDue)
    {
        pairIsDue = pair is { } asked && files.RefusalOf(asked.Path) is not null;
        preferencesRefused |= !pairIsDue && files.RefusalOf(path) is not null;
        return pairIsDue || preferencesRefused;
    }

    // Logs a refusal as it begins, as it comes to take in the pair, and as its kind changes. One on the writing thread
    // comes before any that the main thread meets after waiting for it, and is all that a tick tells.
    private void Tell(Exception? refusal = null, bool pair = true)
    {
        if (Interlocked.Exchange(ref untold, null) is { } first)
            Tell(first);
        if (refusal is null || told is { } heard && heard.Kind == SafeFile.KindOf(refusal) && (heard.Pair || !pair))
            return;

        told = (pair || told?.Pair == true, SafeFile.KindOf(refusal));
        log.Error(pair
            ? $"The game could not be saved: {refusal.Message}"
            : $"The preferences could not be written: {refusal.Message}");
    }

    private void Landed()
    {
        if (told is { } heard)
        {
            var what = heard.Pair ? $"{pair?.Path} and {path}" : path;
            log.Info(tries == 0 ? $"{what} reached the disk."
                : $"{what} reached the disk after {tries} more {(tries == 1 ? "try" : "tries")}.");
        }

        (state, nextTry, tries, told, untold) = (State.Clear, double.NaN, 0, null, null);
    }
}
