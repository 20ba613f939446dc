using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Lanemarch.Scripts;

namespace Assets.Scripts.Save;

/// <summary>Keeps the player record in one JSON file. A refusal by the file system reaches the caller.</summary>
public static class SaveSystem
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseFieldsOnly } },
    };

    public static string FilePath => Path.Combine(App.DataFolder, "save", "playerDM");

    /// <summary>Writes the record. The engine makes its folder where it is missing, as it does for every file.</summary>
    public static void SavePlayer(PlayerData playerData)
    {
        GameEngine.Current.Files.Replace(FilePath, JsonSerializer.SerializeToUtf8Bytes(playerData, Format));
    }

    /// <summary>
    /// Writes the record and the preferences together, so that a crash leaves both as they were or both new. The
    /// preferences that are tied to the record take the values given.
    /// </summary>
    /// <param name="soon">Lets the writing wait, and a refusal be only logged.</param>
    public static void SavePlayerTogether(PlayerData playerData, bool soon, IReadOnlyDictionary<string, object?>? prefs)
    {
        Prefs.SaveTogether(FilePath, JsonSerializer.SerializeToUtf8Bytes(playerData, Format), soon, prefs);
    }

    /// <summary>A copy of the record that shares nothing with it.</summary>
    public static PlayerData Copy(PlayerData playerData) =>
        JsonSerializer.Deserialize<PlayerData>(JsonSerializer.SerializeToUtf8Bytes(playerData, Format), Format)!;

    /// <summary>
    /// The saved record, or a new game. A file that holds no record is moved aside first, and so is whatever of the
    /// wrong kind stands where the file or its folder belong.
    /// </summary>
    public static PlayerData LoadPlayer()
    {
        var files = GameEngine.Current.Files;
        if (files.Read(FilePath) is not { } content)
            return PlayerData.NewGame();

        try
        {
            var record = Parse(new StreamReader(new MemoryStream(content)).ReadToEnd());
            if (record.Repair())
                Log.Warning($"The saved game as it was found has been copied to {files.CopyAside(FilePath)}.");
            return record;
        }
        catch (JsonException exception)
        {
            var aside = files.MoveAside(FilePath);
            Log.Error($"The saved game was damaged and has been moved to {aside}: {exception.Message}");
            return PlayerData.NewGame();
        }
    }

    /// <summary>Deletes the record for good, so that no unfinished write of it can bring it back.</summary>
    public static void DeletePlayerData()
    {
        if (!GameEngine.Current.Files.Delete(FilePath))
        {
            Log.Warning($"No save file found to delete at: {FilePath}");
            return;
        }

        Log.Info($"Player data deleted: {FilePath}");
    }

    /// <summary>Reads a record from text in the file's form.</summary>
    /// <exception cref="JsonException">The text holds no record.</exception>
    public static PlayerData LoadEditorMap(string text)
    {
        var record = Parse(text);
        record.Repair();
        return record;
    }

    public static string ToJson(PlayerData playerData) => JsonSerializer.Serialize(playerData, Format);

    private static PlayerData Parse(string text) =>
        JsonSerializer.Deserialize<PlayerData>(text, Format) ?? throw new JsonException("It is empty.");

    /// <summary>The file holds the records' fields, the private ones too, in the order of their declaration.</summary>
    private static void UseFieldsOnly(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object)
            return;

        record.Properties.Clear();
        var fields = record.Type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        foreach (var field in fields.OrderBy(field => field.MetadataToken))
        {
            var member = record.CreateJsonPropertyInfo(field.FieldType, field.Name);
            (member.Get, member.Set) = (field.GetValue, field.SetValue);
            record.Properties.Add(member);
        }
    }
}
