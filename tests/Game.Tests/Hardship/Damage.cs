/*
 * Builds a CsCheck generator of damaged versions of one file. Some ignore the format and cut,
 * blank or overwrite bytes; Edit keeps the JSON well formed and spoils its values. The weights add
 * up to ten, so half of the samples are edits and a fifth are scribbles.
 */
using System.Text;
using System.Text.Json.Nodes;
using CsCheck;

namespace Lanemarch.Game.Tests;

/// <summary>What a bad disk or a careless editor makes of a JSON file.</summary>
internal static class Damage
{
    private static readonly string[] OddValues =
    [
        "null", "true", "[]", "{}", "[null]", "\"\"", "\"01/01/0001 00:00:00\"", "\"31/12/9999 23:59:59\"", "\"-1\"",
        "0", "-1", "7", "1000000", "2147483647", "-2147483648", "0.5", "1e30", "-1e30", "1e999",
    ];

    /// <summary>
    /// The file must not be empty, as places are taken modulo its length. The cast to uint keeps
    /// them from being negative: -1 becomes 4294967295, which is place 95 in a file of 100 bytes. A
    /// cut drops at least the last byte and may leave nothing.
    /// </summary>
    public static Gen<byte[]> To(byte[] file)
    {
        var place = Gen.Int.Uniform.Select(any => (int)((uint)any % file.Length));
        var value = Gen.Int[0, OddValues.Length - 1].Select(index => OddValues[index]);
        var cut = place.Select(end => file[..end]);
        var zeroed = place.Select(start => (byte[])[.. file[..start], .. new byte[file.Length - start]]);
        var scribbled = Gen.Select(place, Gen.Byte).Array[1, 4].Select(changes => Scribble(file, changes));
        var edited = Gen.Select(place, value, Gen.Int[0, 9]).Array[1, 8].Select(edits => Edit(file, edits));
        return Gen.Frequency((1, cut), (1, zeroed), (1, Gen.Byte.Array), (2, scribbled), (5, edited));
    }

    /// <summary>
    /// Works on a copy because all samples share the same sound file.
    /// </summary>
    private static byte[] Scribble(byte[] file, (int Place, byte Value)[] changes)
    {
        byte[] damaged = [.. file];
        foreach (var (place, value) in changes)
            damaged[place] = value;
        return damaged;
    }

    /// <summary>The result is still JSON. It has odd values, and one member in ten is gone instead.</summary>
    private static byte[] Edit(byte[] file, (int Place, string Value, int Fate)[] edits)
    {
        var root = JsonNode.Parse(file)!;
        // Listed once before the edits, which would otherwise disturb the enumeration. A later
        // edit may therefore hit a member inside a value already replaced, and then changes
        // nothing in the result.
        var members = Members(root).ToList();
        foreach (var (place, value, fate) in edits.Where(_ => members.Count > 0))
        {
            var (owner, key) = members[place % members.Count];
            if (fate == 0)
                owner.Remove(key);
            else
                owner[key] = JsonNode.Parse(value);
        }

        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    /// <summary>
    /// Yields each member before those nested in its value: {"a":{"b":1},"c":[{"d":2}]} gives a, b,
    /// c, d. Array items count only through the objects inside them.
    /// </summary>
    private static IEnumerable<(JsonObject Owner, string Key)> Members(JsonNode? node) => node switch
    {
        JsonObject owner => owner.SelectMany(member => Members(member.Value).Prepend((owner, member.Key))),
        JsonArray items => items.SelectMany(Members),
        _ => [],
    };
}
