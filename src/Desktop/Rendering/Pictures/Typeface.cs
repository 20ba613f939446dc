/*
 * Measures and rasterises the letters of one font. WidthOf gives advances in font sizes, and Find
 * gives a glyph whose white pixels lie in the shared atlas. Widths are kept for good, but glyphs
 * are forgotten when the atlas raises Emptied, since they point into it, so a glyph has to be
 * looked up again after that.
 */
using System.Text;
using SkiaSharp;

namespace Lanemarch.Desktop;

/// <summary>A font in the game's manner: thickened, rounded and spaced out, with a backing to outline it.</summary>
internal sealed class Typeface : ILetterWidths
{
    // Shapes are taken at this size and scaled. The other lengths are in font sizes.
    private const float ShapeSize = 256;
    private const float Thickening = 0.016f;
    private const float OutlineReach = 0.095f;
    private const float ShadowDrop = 0.06f;
    private const float Spacing = 0.03f;

    private readonly Atlas atlas;
    private readonly SKFont shapes;
    private readonly float capitalHeight;
    private readonly Dictionary<Rune, float> widths = [];
    private readonly Dictionary<(Rune, float Size, bool Backing), Glyph> glyphs = [];

    public Typeface(Font font, Atlas atlas)
    {
        using var data = SKData.CreateCopy(font.Data.Span);
        var face = SKTypeface.FromData(data);
        // Without hinting and with linear metrics, outlines and advances grow in proportion, so
        // shapes taken at one size serve for the others.
        shapes = new SKFont(face, ShapeSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        capitalHeight = shapes.Metrics.CapHeight / ShapeSize;
        this.atlas = atlas;
        atlas.Emptied += glyphs.Clear;
    }

    /// <summary>
    /// An advance of 128 at the shape size gives 128 / 256 + 0.03 = 0.53 font sizes.
    /// </summary>
    public float WidthOf(Rune letter) => widths.TryGetValue(letter, out var known)
        ? known
        : widths[letter] = shapes.MeasureText(letter.ToString()) / ShapeSize + Spacing;

    /// <summary>The letter or its backing, for a font size of so many pixels.</summary>
    public Glyph Find(Rune letter, float size, bool backing) =>
        glyphs.TryGetValue((letter, size, backing), out var known)
            ? known
            : glyphs[(letter, size, backing)] = Rasterise(letter, size, backing);

    private Glyph Rasterise(Rune letter, float size, bool backing)
    {
        using var shape = shapes.GetGlyphPath(shapes.GetGlyph(letter.Value));
        // A space has no outline. Its default glyph is cached like the others, so this is not
        // tried again at each use.
        if (shape is null || shape.IsEmpty)
            return default;

        shape.Transform(SKMatrix.CreateScale(size / ShapeSize, size / ShapeSize));
        // At size 40 a backing reaches out 3.8 pixels and drops 2.4, while the letter itself
        // reaches 0.64.
        var (reach, drop) = backing ? (OutlineReach * size, ShadowDrop * size) : (Thickening * size, 0);
        // The extra pixel leaves room for the smoothed edge. Only the bottom grows by the drop, as
        // y points down in Skia.
        var ink = SKRect.Inflate(shape.Bounds, reach + 1, reach + 1);
        var box = SKRectI.Ceiling(ink with { Bottom = ink.Bottom + drop }, outwards: true);

        using var raster = Raster.Paint(box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            Ink(canvas, shape, reach);
            if (!backing)
                return;

            canvas.Translate(0, drop);
            Ink(canvas, shape, reach);
        });

        // Here y points up, hence the negated bottom. Half the spacing goes before the letter, and
        // taking off half the capital height centres capitals on y = 0.
        var lowerLeft = new Vector2(box.Left, -box.Bottom) / size + new Vector2(Spacing, -capitalHeight) / 2;
        return new Glyph(atlas.Add(raster), new Rect(lowerLeft, new Vector2(box.Width, box.Height) / size));
    }

    private static void Ink(SKCanvas canvas, SKPath shape, float reach)
    {
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 2 * reach,
        };
        canvas.DrawPath(shape, paint);

        // A stroke that is wider than a dot leaves a hole in its middle.
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawPath(shape, paint);
    }
}
