using System.Text.Json;

namespace Lanemarch.Engine;

/// <summary>
/// Small settings by key, kept as one flat JSON object. A value of another kind than the one asked for reads as the
/// default. Changes reach the disk at the end of the frame, but for those of keys tied to another file.
/// </summary>
public sealed class PreferenceStore
{
    // Each value is a string or a double, which holds every int and float exactly.
    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);

    // What the file holds for each tied key, null where it holds nothing, or will hold once a journal is finished. A
    // write on another thread replaces it once a crash can no longer undo it.
    private volatile Dictionary<string, object?> tied = new(StringComparer.Ordinal);
    private readonly string path;
    private readonly EngineLog log;
    private readonly FileWriter files;

    /// <exception cref="IOException">The file exists and cannot be read, or is damaged and cannot be moved.</exception>
    internal PreferenceStore(string path, EngineLog log, FileWriter files)
    {
        (this.path, this.log, this.files) = (path, log, files);
        Retry = new Retry(path, files, log, tiedValues => ToJson(tiedValues ?? tied));
        if (files.Read(path) is { } content)
            Read(content);
    }

    /// <summary>Writes the preferences, and tries again what the disk refused of them.</summary>
    internal Retry Retry { get; }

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

        // Until the pair is on the disk, the file keeps what it held for the tied keys, and so must every other write of
        // it.
        Retry.SaveTogether(otherPath, content, written, () => tied = written, soon);
    }

    /// <inheritdoc cref="Retry.Save"/>
    public void Save() => Retry.Save();

    private void Set(string key, object value)
    {
        if (!value.Equals(values.GetValueOrDefault(key)))
            Retry.Change();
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
