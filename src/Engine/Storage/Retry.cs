namespace Lanemarch.Engine;

/// <summary>
/// Tries again what the disk refused of the preferences, every few seconds of real time until a try lands: the last
/// pair asked for first, and otherwise the preferences alone. The log hears of the refusal as it begins, as it comes to
/// take in the pair or changes its kind, and as it ends.
/// </summary>
internal sealed class Retry
{
    /// <summary>Real seconds between two tries of a write that the disk refused.</summary>
    internal const double RetryInterval = 3;

    private readonly PreferenceStore store;
    private readonly string path;
    private readonly FileWriter files;
    private readonly EngineLog log;

    // Moved out of Clear on the writing thread only while no frame looks further, which is all that one does while
    // nothing is refused.
    private volatile State state;

    // A refusal on the writing thread, for the main thread to log.
    private Exception? untold;
    private double nextTry;
    private int tries;

    // What the log has heard of since the refusal began: whether it took in the pair, and its last kind.
    private (bool Pair, RefusalKind Kind)? told;

    internal Retry(PreferenceStore store, string path, FileWriter files, EngineLog log)
    {
        (this.store, this.path, this.files, this.log) = (store, path, files, log);
        Refused = refusal =>
        {
            Volatile.Write(ref untold, refusal);
            if (state == State.Clear)
                state = State.Refused;
        };
    }

    private enum State
    {
        /// <summary>Nothing is refused.</summary>
        Clear,
        /// <summary>A write was refused, and the first try is not timed yet.</summary>
        Refused,
        /// <summary>The next try is timed.</summary>
        Waiting,
        /// <summary>A try was made, and may still be under way on the writing thread.</summary>
        Trying,
    }

    /// <summary>The last pair asked for, as it is to be written again until it lands: the other file, and the tied values.</summary>
    internal (string Path, byte[] Content, Dictionary<string, object?> Tied)? Pair { get; set; }

    /// <summary>Whether the last write of the preferences that did not wait was refused, alone or in a pair.</summary>
    internal bool PreferencesRefused { get; set; }

    /// <summary>Told on the writing thread of the refusal of a write that waited; made once, so that it costs nothing.</summary>
    internal Action<Exception> Refused { get; }

    // The pair that was last asked for has not reached the disk: the writer remembers the refusal of the last write of
    // each file, and forgets it once a pair or a write of the other file alone lands. It is known once the writing
    // thread is done.
    private bool IsPairDue => Pair is { } pair && files.RefusalOf(pair.Path) is not null;

    /// <summary>Takes note of the refusal of a write of the preferences that did not wait.</summary>
    internal void Refuse()
    {
        PreferencesRefused = true;
        if (state == State.Clear)
            state = State.Refused;
    }

    /// <summary>Logs a refusal as it begins, as it comes to take in the pair, and as its kind changes.</summary>
    internal void Tell(Exception refusal, bool pair)
    {
        TellUntold();
        var kind = SafeFile.KindOf(refusal);
        if (told is { } heard && heard.Kind == kind && (heard.Pair || !pair))
            return;

        told = (pair || told?.Pair == true, kind);
        log.Error(pair
            ? $"The game could not be saved: {refusal.Message}"
            : $"The preferences could not be written: {refusal.Message}");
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

        TellUntold();
        if (files.IsWriting)
            return;

        // A try that has just landed is told of at once.
        if (state == State.Trying)
        {
            state = State.Waiting;
            if (!IsStillRefused(out _))
            {
                Landed();
                return;
            }
        }

        var now = clock.RealTime;
        if (state == State.Refused)
            (state, nextTry) = (State.Waiting, now + RetryInterval);
        if (now < nextTry)
            return;

        if (!IsStillRefused(out var pairIsDue))
        {
            Landed();
            return;
        }

        (state, nextTry, tries) = (State.Trying, now + RetryInterval, tries + 1);
        if (pairIsDue)
            store.WritePair(soon: true);
        else if (store.WriteAlone() is { } again)
            Tell(again, pair: false);
    }

    /// <summary>
    /// Makes one more try, as the game closes, of what the disk last refused, and of the changes not yet written. A
    /// refusal is logged, whatever the log heard before: what it kept off the disk is lost.
    /// </summary>
    internal void Close()
    {
        files.Finish();
        IsStillRefused(out var pairIsDue);
        if ((pairIsDue ? store.WritePair(soon: false) : store.WriteChanges()) is { } refusal)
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
    /// Whether the pair or the preferences are still to reach the disk. The preferences may have been refused with a
    /// pair that no longer needs them, since its other file was deleted for good or written alone since: they are
    /// then still to reach it alone.
    /// </summary>
    private bool IsStillRefused(out bool pairIsDue)
    {
        pairIsDue = IsPairDue;
        PreferencesRefused |= !pairIsDue && files.RefusalOf(path) is not null;
        return pairIsDue || PreferencesRefused;
    }

    // A refusal on the writing thread comes before any that the main thread meets after waiting for it.
    private void TellUntold()
    {
        if (Interlocked.Exchange(ref untold, null) is { } refusal)
            Tell(refusal, pair: true);
    }

    private void Landed()
    {
        if (told is { } heard)
        {
            var what = heard.Pair ? $"{Pair?.Path} and {path}" : path;
            log.Info(tries == 0 ? $"{what} reached the disk."
                : $"{what} reached the disk after {tries} more {(tries == 1 ? "try" : "tries")}.");
        }

        (state, tries, told) = (State.Clear, 0, null);
        untold = null;
    }
}
