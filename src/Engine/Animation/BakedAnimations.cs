using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lanemarch.Engine;

/// <summary>Numbered clips that many bodies share, in named sets, read from one JSON file.</summary>
public sealed class BakedAnimations
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        IncludeFields = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };

    private Dictionary<string, AnimationClip[]> sets = [];

    /// <summary>A routine that reads the file. Without the file no body moves or fires, so the program ends.</summary>
    public IEnumerator<Wait> Load(string path)
    {
        yield return Wait.NextFrame;

        try
        {
            var json = File.ReadAllText(path);
            sets = JsonSerializer.Deserialize<Dictionary<string, AnimationClip[]>>(json, Format) ?? [];
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsRefusal(exception))
        {
            App.Fail($"The animations in {path} cannot be read: {exception.Message}");
        }
    }

    internal AnimationClip? Find(string set, int index) =>
        sets.TryGetValue(set, out var clips) && index < clips.Length ? clips[index] : null;
}
