using System.Text.Json;

namespace Lanemarch.Engine;

/// <summary>
/// Small settings by key, kept as one flat JSON object. A value of another kind than the one asked for reads as the
/// default. Changes reach the disk at the end of the frame, but for those of keys tied to another file.
/// </summary>
public sealed class PreferenceStore
{
    /// <summary>Real seconds between two tries of a write that the disk refused.</summary>
    internal const double RetryInterval = 3;

    // Each value is a string or a double, which holds every int and float exactly.
    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);

    // What the file holds for each tied key, null where it holds nothing, or will hold once a journal is finished. A
    // write on another thread replaces it once a crash can no longer undo it.
    private volatile Dictionary<string, object?> tied = new(StringComparer.Ordinal);
    private readonly string path;
    private readonly EngineLog log;
    private readonly FileWriter files;
    private bool changed;
    private bool lastWriteFailed;

    // The last pair asked for, as it is to be written again until it lands: the other file, and the tied values.
    private string? pairPath;
    private byte[] pairContent = [];
    private Dictionary<string, object?> pairTied = [];

    // Whether a write may still be refused and is to be tried again, which is all that a frame looks at while none is.
    private volatile bool mayBeRefused;

    // Made once, so that a save that may wait costs no more than it did.
    private readonly Action<Exception> refused;
    private double? nextTry;
    private int tries;
    private bool pairWasRefused;
    private bool hasTried;

    /// <exception cref="IOException">The file exists and cannot be read, or is damaged and cannot be moved.</exception>
    internal PreferenceStore(string path, EngineLog log, FileWriter files)
    {
        (this.path, this.log, this.files) = (path, log, files);
        refused = _ => mayBeRefused = true;
        if (files.Read(path) is { } content)
            Read(content);
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) is double number && number == (int)number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>A switch is stored as 1 or 0, and is on only at 1.</summary>
    public bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetFloat(string key, float value) => Set(key, (double)value);

    public void SetString(string key, string value) => Set(key, value);

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>
    /// Ties a key to another file that it must agree with: from now on its value reaches the disk only through
    /// <see cref="SaveTogether"/>, and until then the file keeps the value that it holds.
    /// </summary>
    public void Tie(string key) => tied.TryAdd(key, values.GetValueOrDefault(key));

    /// <summary>
    /// Writes another file and the preferences so that a crash leaves both as they were or both new. The tied keys
    /// take the values that <paramref name="settled"/> gives them, an int, a float, a string or null for none, and
    /// those of the store where it names them not. A refusal reaches the caller unless the writing may wait.
    /// </summary>
    public void SaveTogether(
        string otherPath, byte[] content, bool soon, IReadOnlyDictionary<string, object?>? settled = null)
    {
        var written = tied.Keys.ToDictionary(
            key => key,
            key => settled?.TryGetValue(key, out var value) == true
                ? value switch { int or float => Convert.ToDouble(value), _ => value }
                : values.GetValueOrDefault(key),
            StringComparer.Ordinal);

        (pairPath, pairContent, pairTied) = (otherPath, content, written);
        (changed, lastWriteFailed) = (false, false);
        try
        {
            // Until the pair is on the disk, the file keeps what it held for the tied keys, and so must every other
            // write of it.
            files.ReplaceTogether([(otherPath, content), (path, ToJson(written))], soon, () => tied = written, refused);
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            (lastWriteFailed, mayBeRefused) = (true, true);
            throw;
        }
    }

    /// <summary>Writes any changes now. A failed write is logged, and made up for with the next.</summary>
    public void Save()
    {
        if ((changed || lastWriteFailed) && WriteAlone() is { } refusal)
            log.Error($"The preferences could not be written: {refusal.Message}");
    }

    /// <summary>Saves only after a new change, so that a full disk is not tried in every frame.</summary>
    internal void SaveIfChanged()
    {
        if (changed)
            Save();
    }

    /// <summary>
    /// Tries again, every few seconds of real time, what the disk last refused: the last pair asked for first, with
    /// the preferences as they are now, and otherwise the preferences alone. While nothing is refused, it only looks
    /// at one field; while a write is under way on the writing thread, it waits for it.
    /// </summary>
    internal void RetryRefused(GameClock clock)
    {
        if (!mayBeRefused || files.IsWriting)
            return;

        // A try that has just landed is told of at once.
        if (hasTried)
        {
            hasTried = false;
            if (!IsPairDue && !lastWriteFailed)
            {
                Landed();
                return;
            }
        }

        var now = clock.RealTime;
        nextTry ??= now + RetryInterval;
        if (now < nextTry)
            return;

        var pairIsDue = IsPairDue;
        pairWasRefused |= pairIsDue;
        lastWriteFailed |= IsLeftAlone(pairIsDue);
        if (!pairIsDue && !lastWriteFailed)
        {
            Landed();
            return;
        }

        nextTry = now + RetryInterval;
        (tries, hasTried) = (tries + 1, true);
        if (pairIsDue)
            RetryPair();
        else
            WriteAlone();
    }

    /// <summary>
    /// Makes one more try, as the game closes, of what the disk last refused, and of the changes not yet written. A
    /// refusal is logged: what it kept off the disk is lost.
    /// </summary>
    internal void SaveBeforeClosing()
    {
        files.Finish();
        pairWasRefused |= IsPairDue;
        lastWriteFailed |= IsLeftAlone(IsPairDue);
        if (!IsPairDue)
        {
            Save();
        }
        else
        {
            (changed, lastWriteFailed) = (false, false);
            var written = pairTied;
            try
            {
                files.RetryTogether(PairAsAsked(), soon: false, () => tied = written);
            }
            catch (Exception exception) when (SafeFile.IsRefusal(exception))
            {
                mayBeRefused = true;
                log.Error($"The game could not be saved as it closed: {exception.Message}");
                return;
            }
        }

        files.Finish();
        if (mayBeRefused && !IsPairDue && !lastWriteFailed)
            Landed();
    }

    // The pair that was last asked for has not reached the disk: the writer remembers the refusal of the last write of
    // each file, and forgets it once a pair or a write of the other file alone lands. It is known once the writing
    // thread is done.
    private bool IsPairDue => pairPath is not null && files.RefusalOf(pairPath) is not null;

    // The preferences were refused with a pair that no longer needs them, since its other file was deleted for good
    // or written alone since: they are still to reach the disk, alone.
    private bool IsLeftAlone(bool pairIsDue) => !pairIsDue && files.RefusalOf(path) is not null;

    // Apart from the tick, so that a frame in which nothing is refused makes no closure.
    private void RetryPair()
    {
        (changed, lastWriteFailed) = (false, false);
        var written = pairTied;
        files.RetryTogether(PairAsAsked(), soon: true, () => tied = written, refused);
    }

    private (string Path, byte[] Content)[] PairAsAsked() => [(pairPath!, pairContent), (path, ToJson(pairTied))];

    private void Landed()
    {
        var what = pairWasRefused ? $"{pairPath} and {path}" : path;
        if (tries > 0)
            log.Info($"{what} reached the disk after {tries} more {(tries == 1 ? "try" : "tries")}.");
        (mayBeRefused, nextTry, tries, pairWasRefused, hasTried) = (false, null, 0, false, false);
    }

    /// <returns>The refusal, or null when the preferences reached the disk.</returns>
    private Exception? WriteAlone()
    {
        (changed, lastWriteFailed) = (false, false);
        try
        {
            // A pair still being written, or broken off, decides what the tied keys hold.
            files.MakeWayFor(path);
            files.Replace(path, ToJson(tied));
            return null;
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            (lastWriteFailed, mayBeRefused) = (true, true);
            return exception;
        }
    }

    private void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    private void Read(byte[] content)
    {
        try
        {
            using var document = JsonDocument.Parse(content);
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.String)
                    values[member.Name] = member.Value.GetString()!;
                else if (member.Value.ValueKind == JsonValueKind.Number)
                    values[member.Name] = member.Value.GetDouble();
            }
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            values.Clear();
            log.Error($"The preferences were damaged and have been moved to {files.MoveAside(path)}.");
        }
    }

    private IEnumerable<KeyValuePair<string, object>> OnDisk(IReadOnlyDictionary<string, object?> tiedValues)
    {
        if (tiedValues.Count == 0)
            return values;

        var onDisk = new SortedDictionary<string, object>(values, StringComparer.Ordinal);
        foreach (var (key, value) in tiedValues)
        {
            if (value is null)
                onDisk.Remove(key);
            else
                onDisk[key] = value;
        }

        return onDisk;
    }

    /// <param name="tiedValues">What the file is to hold for each tied key, null where it is to hold nothing.</param>
    private byte[] ToJson(IReadOnlyDictionary<string, object?> tiedValues)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in OnDisk(tiedValues))
            {
                if (value is string text)
                    writer.WriteString(key, text);
                else if (value is double number && double.IsFinite(number))
                    writer.WriteNumber(key, number);
            }

            writer.WriteEndObject();
        }

        return stream.ToArray();
    }
}
