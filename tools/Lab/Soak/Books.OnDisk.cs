using System.Globalization;
using System.Text.Json;
using Assets.Scripts.Save;
using Lanemarch.Scripts;

namespace Lanemarch.Lab;

internal sealed partial record Books
{
    /// <summary>
    /// The books that a launch would load from the data folder as it is: the save, and the energy and the claim of
    /// the preference file, read as the game reads them. Nothing may be writing.
    /// </summary>
    public static Books OnDisk()
    {
        var record = SaveSystem.LoadEditorMap(File.ReadAllText(SaveSystem.FilePath));
        using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(App.DataFolder, "prefs.json")));
        var stored = prefs.RootElement;

        var maxEnergy = EnergyManager.Instance.maxEnergy;
        var life = stored.TryGetProperty(EnergyManager.CurrentEnergy, out var energy)
            && energy.TryGetInt32(out var whole) ? Math.Max(0, whole) : maxEnergy;
        DateTime? lastUsed = Text(EnergyManager.LastUsedEnergyTime) is { } time
            && DateTime.TryParse(time, CultureInfo.CurrentCulture, out var read) ? read : null;
        return Of(record, maxEnergy, life, lastUsed, Text(DailyFreeDiamond.LastClaimDateKey));

        string? Text(string key) =>
            stored.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String
                ? value.GetString()
                : null;
    }
}
