using System.Globalization;

namespace lib.wuq.PersistentDataObject;

/// <summary>A number, switch or text, kept in the preference store as text of the current culture.</summary>
public sealed class PlayerPrefsValue<T>(string key, T defaultValue)
    where T : IConvertible
{
    /// <summary>Runs after every write, also of the value that was stored already.</summary>
    public Action? onValueChange;

    public T Value
    {
        get => Prefs.Has(key) ? Parse(Prefs.GetString(key)) : defaultValue;
        set
        {
            Prefs.SetString(key, Convert.ToString(value, CultureInfo.CurrentCulture) ?? "");
            onValueChange?.Invoke();
        }
    }

    private T Parse(string text)
    {
        try
        {
            return (T)Convert.ChangeType(text, typeof(T), CultureInfo.CurrentCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or InvalidCastException)
        {
            Log.Warning(
                $"Failed to deserialize PlayerPrefs key '{key}' to type '{typeof(T).FullName}'. Using default value.");
            return defaultValue;
        }
    }
}
