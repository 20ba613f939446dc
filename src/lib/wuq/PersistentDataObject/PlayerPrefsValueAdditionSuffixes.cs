using System.Text.Json;

namespace lib.wuq.PersistentDataObject;

/// <summary>A family of records, each kept in the preference store as JSON under the base key and its suffix.</summary>
public sealed class PlayerPrefsValueAdditionSuffixes<T>(string key, T defaultValue)
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public T GetValue(string suffix)
    {
        var fullKey = KeyOf(suffix);
        if (!Prefs.Has(fullKey))
            return defaultValue;

        try
        {
            return JsonSerializer.Deserialize<T>(Prefs.GetString(fullKey), Format) ?? defaultValue;
        }
        catch (JsonException)
        {
            Log.Warning($"The preference '{fullKey}' is not the JSON of a {typeof(T).Name}, so the default is used.");
            return defaultValue;
        }
    }

    public void SetValue(string suffix, T value) =>
        Prefs.SetString(KeyOf(suffix), JsonSerializer.Serialize(value, Format));

    private string KeyOf(string suffix) => $"{key}_{suffix}";
}
