using System.Text.Encodings.Web;
using System.Text.Json;

namespace Korvane.CrossPromotion;

/// <summary>The rules by which one kind of content takes turns, and the stored record of whose turn it is.</summary>
/// <param name="key">The preference key of the record.</param>
/// <param name="apps">Each app's addresses, in the order of their turns.</param>
internal sealed class CrossRotation(string key, OrderedDictionary<string, List<string>> apps)
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Reads a configuration. One that is empty or malformed is logged, and gives no apps.</summary>
    public static OrderedDictionary<string, List<string>> Parse(string kind, string configuration)
    {
        var apps = Read<OrderedDictionary<string, List<string>>>(configuration);
        if (apps is { Count: > 0 } && apps.Values.All(list => list is { Count: > 0 } && !list.Contains(null!)))
            return apps;

        Log.Error($"The cross-promotion {kind} are not shown: name at least one app, each with its addresses.");
        return [];
    }

    /// <summary>The record for this launch: the stored one, moved on if the day is new, or else a first one.</summary>
    public CrossInfo Resume(bool isNewDay)
    {
        if (Read<CrossInfo>(Prefs.GetString(key)) is not { } stored || !Fits(stored))
            return First();

        return isNewDay ? NextContent(stored) : stored;
    }

    public CrossInfo NextContent(CrossInfo record)
    {
        if (!Fits(record) || record.indexContent + 1 >= record.countContent)
            return NextApp(record);

        record.contentUrl = apps[record.crossApp][++record.indexContent];
        return Store(record);
    }

    public CrossInfo NextApp(CrossInfo record) =>
        Fits(record) ? MoveTo(record, (record.indexCross + 1) % record.countCross) : First();

    private static T? Read<T>(string json)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Format);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool Counts(int index, int count, int available) =>
        index >= 0 && index < count && count <= available;

    private bool Fits(CrossInfo record) =>
        apps.TryGetValue(record.crossApp, out var addresses)
        && Counts(record.indexCross, record.countCross, apps.Count)
        && Counts(record.indexContent, record.countContent, addresses.Count);

    private CrossInfo First() =>
        apps.Count == 0 ? new CrossInfo() : MoveTo(new CrossInfo { countCross = apps.Count }, 0);

    private CrossInfo MoveTo(CrossInfo record, int appIndex)
    {
        var (app, addresses) = apps.GetAt(appIndex);
        (record.indexCross, record.crossApp) = (appIndex, app);
        (record.indexContent, record.contentUrl, record.countContent) = (0, addresses[0], addresses.Count);
        return Store(record);
    }

    private CrossInfo Store(CrossInfo record)
    {
        Prefs.SetString(key, JsonSerializer.Serialize(record, Format));
        return record;
    }
}
