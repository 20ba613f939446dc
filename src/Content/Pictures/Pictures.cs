/*
 * Reads embedded SVG files into sprites and lists them all by reflection. The properties of the
 * other groups call Load as their class is initialised, and Load takes the size from the SVG's
 * root element. Enumerating All touches each group, so it loads the whole catalogue and brings any
 * missing or malformed picture to light.
 */
using System.Reflection;
using System.Xml;

namespace Lanemarch.Content;

/// <summary>The catalogue of the game's pictures: SVG files embedded from this folder, sized in canvas units.</summary>
public static partial class Pictures
{
    /// <summary>Every picture of the catalogue.</summary>
    public static IEnumerable<VectorSprite> All() => typeof(Pictures).GetNestedTypes().Append(typeof(Pictures))
        .SelectMany(group => group.GetProperties(BindingFlags.Public | BindingFlags.Static))
        .Select(property => property.GetValue(null))
        .SelectMany(value => value as IEnumerable<object> ?? [value!])
        .OfType<VectorSprite>();

    private static VectorSprite Load(string name, Insets border = default)
    {
        using var stream = typeof(Pictures).Assembly.GetManifestResourceStream($"Pictures/{name}.svg")
            ?? throw new InvalidOperationException($"No picture is embedded under the name {name}.");
        using var reader = new StreamReader(stream);
        var svg = reader.ReadToEnd();
        return new VectorSprite(name, svg, SizeOf(svg), border);
    }

    private static Vector2 SizeOf(string svg)
    {
        using var root = XmlReader.Create(new StringReader(svg));
        // Skips the XML declaration and comments to reach the root element, whose attributes are
        // read next.
        root.MoveToContent();
        // Both attributes must be plain numbers: "240" is read the same in any culture, while
        // "240px" or a missing attribute throws.
        return new Vector2(XmlConvert.ToSingle(root["width"]!), XmlConvert.ToSingle(root["height"]!));
    }
}
