/*
 * Paints a label from its laid-out letters, first the outline backings if they show, then the
 * letters. All backings go first, because one painted later would cover its neighbour's letter.
 */
namespace Lanemarch.Desktop;

internal sealed partial class CanvasPainter
{
    private const float SmallestLetters = 8;
    private const float LargestLetters = 256;

    private void PaintLabel(Label label, Rect area, in Matrix4x4 toClip, Color shade)
    {
        var (typeface, layout) = letters.LayOut(label);
        var density = PixelsPerUnit(toClip);
        // Glyphs are picked for their size in pixels: font size 20 at 2 pixels per unit asks for
        // 40.
        var size = Detail.For(layout.FontSize * Math.Max(density.X, density.Y), SmallestLetters, LargestLetters);
        var fromCorner = Matrix4x4.CreateTranslation(new Vector3(area.Min, 0)) * toClip;

        // Backings overlap each other and show through fading letters, so they fade sooner.
        var opacity = label.Opacity * shade.A;
        // At opacity 0.5 the outline keeps a quarter of its alpha. WithAlpha replaces the alpha,
        // so the shade's is not counted again.
        var outline = (label.Outline * shade).WithAlpha(label.Outline.A * opacity * opacity);
        if (outline.A > 0)
        {
            foreach (var placed in layout.Letters)
                PaintGlyph(typeface.Find(placed.Letter, size, backing: true), placed.Position, outline);
        }

        foreach (var placed in layout.Letters)
        {
            var color = placed.Tint is { } tint ? tint.WithAlpha(tint.A * label.Opacity) : label.Color;
            PaintGlyph(typeface.Find(placed.Letter, size, backing: false), placed.Position, color * shade);
        }

        void PaintGlyph(Glyph glyph, Vector2 position, Color color)
        {
            // Glyph areas are in units of the font size, so the chosen detail does not move or
            // resize a letter.
            var covered = new Rect(position + glyph.Area.Min * layout.FontSize, glyph.Area.Size * layout.FontSize);
            quads.Add(fromCorner, covered, glyph.Patch.Texture, glyph.Patch.Uv, Premultiplied(color));
        }
    }
}
