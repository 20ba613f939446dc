/*
 * Reads the fields of one JSON object by name, checks their type and range, and turns whatever is
 * wrong into a MapFormatException that names the place. The constructor collects the fields, each
 * read takes its field out, and Finish refuses what is left. So a field can be read once, and
 * Finish must come after the last read.
 */
using System.Text.Json;

namespace Lanemarch.Content;

/// <summary>The fields of one JSON object of a map file. A field without a fallback has to be there.</summary>
internal sealed class MapFields
{
    private readonly Dictionary<string, JsonElement> unread = [];
    private readonly string place;

    public MapFields(JsonElement element, string place)
    {
        // Set before the checks below, since Refusal puts it in the message.
        this.place = place;
        if (element.ValueKind != JsonValueKind.Object)
            throw Refusal("it must be an object in braces");

        foreach (var field in element.EnumerateObject())
        {
            if (!unread.TryAdd(field.Name, field.Value))
                throw Refusal($"\"{field.Name}\" is given twice");
        }
    }

    public MapFormatException Refusal(string reason) => new(place, reason);

    public string Text(string name) => Take(name) is { ValueKind: JsonValueKind.String } text
        ? text.GetString()!
        : throw Refusal($"\"{name}\" must be a text");

    public JsonElement[] List(string name) => Take(name) is { ValueKind: JsonValueKind.Array } list
        ? [.. list.EnumerateArray()]
        : throw Refusal($"\"{name}\" must be a list");

    /// <summary>
    /// An absent flag is false: the switch binds tighter than the "and" before it, so Take runs
    /// only when the field is there.
    /// </summary>
    public bool Flag(string name) => unread.ContainsKey(name) && Take(name).ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw Refusal($"\"{name}\" must be true or false"),
    };

    /// <summary>
    /// The fallback is returned without a range check. A given number is compared as a double,
    /// before it is narrowed to a float.
    /// </summary>
    public float Number(string name, float min, float max, float? fallback = null)
    {
        if (fallback is { } absent && !unread.ContainsKey(name))
            return absent;

        return Take(name) is { ValueKind: JsonValueKind.Number } value && value.GetDouble() is var number
            && number >= min && number <= max
            ? (float)number
            : throw Refusal(FormattableString.Invariant($"\"{name}\" must be a number from {min} to {max}"));
    }

    public int Whole(string name, int min, int max, int? fallback = null) =>
        fallback is { } absent && !unread.ContainsKey(name) ? absent : AsWhole(Take(name), name, min, max);

    public int[] Wholes(string name, int count, int min, int max) => List(name) is var list && list.Length == count
        ? [.. list.Select(value => AsWhole(value, name, min, max))]
        : throw Refusal($"\"{name}\" must list {count} numbers");

    /// <summary>What the field's word stands for. An absent field takes the first choice.</summary>
    public T Choice<T>(string name, params (string Word, T Meaning)[] choices)
    {
        // The first choice's word stands in for an absent field, so choices must not be empty and
        // their order matters.
        var word = unread.ContainsKey(name) ? Text(name) : choices[0].Word;
        return Array.FindIndex(choices, choice => choice.Word == word) is >= 0 and var found
            ? choices[found].Meaning
            : throw Refusal($"\"{name}\" must be one of {string.Join(", ", choices.Select(choice => choice.Word))}");
    }

    /// <summary>Refuses a field that nothing has read, which is most likely misspelt.</summary>
    public void Finish()
    {
        if (unread.Keys.FirstOrDefault() is { } name)
            throw Refusal($"\"{name}\" is not a field that it can have");
    }

    private JsonElement Take(string name) =>
        unread.Remove(name, out var value) ? value : throw Refusal($"\"{name}\" is missing");

    /// <summary>
    /// TryGetInt32 throws on anything but a number, so the kind is tested first. It returns false
    /// for 1.5 or a value beyond an int, which is then refused like one out of range.
    /// </summary>
    private int AsWhole(JsonElement value, string name, int min, int max) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) && number >= min && number <= max
            ? number
            : throw Refusal(FormattableString.Invariant($"\"{name}\" must be a whole number from {min} to {max}"));
}
