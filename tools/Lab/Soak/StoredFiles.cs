using Assets.Scripts.Save;

namespace Lanemarch.Lab;

/// <summary>The save and the preference file, as they lie in the data folder.</summary>
internal sealed record StoredFiles(string Save, string Prefs)
{
    private static string PrefsPath => Path.Combine(App.DataFolder, "prefs.json");

    /// <summary>A missing preference file holds no preferences.</summary>
    /// <exception cref="FileNotFoundException">There is no save.</exception>
    public static StoredFiles Read() =>
        new(File.ReadAllText(SaveSystem.FilePath), File.Exists(PrefsPath) ? File.ReadAllText(PrefsPath) : "{}");

    /// <summary>The files, or null before the first save.</summary>
    public static StoredFiles? Found() => File.Exists(SaveSystem.FilePath) ? Read() : null;
}
