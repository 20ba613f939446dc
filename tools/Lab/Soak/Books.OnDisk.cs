using System.Globalization;
using System.Text.Json;
using Assets.Scripts.Save;
using Lanemarch.Scripts;

namespace Lanemarch.Lab;

internal sealed partial record Books
{
    /// <summary>The books that a launch would load from the data folder as it is. Nothing may be writing.</summary>
    public static Books OnDisk() => From(StoredFiles.Read(), EnergyManager.Instance.maxEnergy);

    /// <summary>The books that the save and the preference file hold, read as the game reads them.</summary>
    /// <param name="maxEnergy">The energy up to which the hours give it back.</param>
    /// <exception cref="JsonException">The save holds no record.</exception>
    public static Books From(StoredFiles files, int maxEnergy)
    {
        var record = SaveSystem.LoadEditorMap(files.Save);
        using var prefs = JsonDocument.Parse(files.Prefs);
        var stored = prefs.RootElement;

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
