/*
 * Finds or makes a label's typeface and layout, and has the layout updated on every call before
 * both are returned.
 */
using System.Runtime.CompilerServices;

namespace Lanemarch.Desktop;

/// <summary>The typefaces in use, and the layout of every label for as long as that label lives.</summary>
internal sealed class LetterStore(Atlas atlas)
{
    /// <summary>
    /// Compared by reference, so two Font objects get a typeface each.
    /// </summary>
    private readonly Dictionary<Font, Typeface> others = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Holds its labels weakly, so that a kept layout does not keep its label alive.
    /// </summary>
    private readonly ConditionalWeakTable<Label, TextLayout> layouts = [];
    private Typeface? own;

    public (Typeface Typeface, TextLayout Layout) LayOut(Label label)
    {
        var typeface = TypefaceOf(label.Font);
        var layout = layouts.GetValue(label, static _ => new TextLayout());
        layout.Update(label, typeface);
        return (typeface, layout);
    }

    private Typeface TypefaceOf(Font? font)
    {
        if (font is null)
            return own ??= new Typeface(GameFont.Load(), atlas);

        return others.TryGetValue(font, out var known) ? known : others[font] = new Typeface(font, atlas);
    }
}
