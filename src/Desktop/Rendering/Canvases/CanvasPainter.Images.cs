/*
 * Paints a canvas image as quads. PaintImage settles the area, the border scale and the patch of
 * picture to use, then takes one of two ways: PaintAroundHole for a circle mask, or PaintSlices
 * for a grid of slices whose borders keep their proportions. Both add to the shared quads batch,
 * so the order of calls is the order of painting.
 */
namespace Lanemarch.Desktop;

internal sealed partial class CanvasPainter
{
    private const int MaskSegments = 96;

    private void PaintImage(Image image, Rect area, in Matrix4x4 toClip, Color color)
    {
        // Also keeps zero sizes out of the divisions below.
        if (area.Width <= 0 || area.Height <= 0 || image.Fill <= 0)
            return;

        var (size, border) = (image.Sprite?.Size ?? area.Size, image.Sprite?.Border ?? default);
        // A 100 by 50 sprite in a 200 by 200 area scales by min(2, 4) = 2 and is centred at 200 by
        // 100. It scales evenly, so it needs no borders.
        if (image.KeepsAspect)
        {
            var fitted = size * Math.Min(area.Width / size.X, area.Height / size.Y);
            (area, border) = (new Rect(area.Center - fitted / 2, fitted), default);
        }

        // The borders shrink together, which keeps round corners round.
        var borders = new Vector2(border.Left + border.Right, border.Bottom + border.Top);
        // Borders of 40 in a width of 30 give 0.75. Without borders the division gives infinity,
        // and Min leaves 1.
        var borderScale = Math.Min(1, Math.Min(area.Width / borders.X, area.Height / borders.Y));
        var stretch = new Vector2(
            borders.X > 0 ? borderScale : area.Width / size.X, borders.Y > 0 ? borderScale : area.Height / size.Y);
        var patch = image.Sprite is { } sprite ? pictures.Find(sprite, stretch * PixelsPerUnit(toClip)) : default;

        // A radius of 0 or less means no hole, and the image is painted in the ordinary way.
        if (image.Material is { Shading: Shading.CircleMask } mask && mask["_Radius"] is > 0 and var radius)
        {
            PaintAroundHole(area, radius, toClip, patch, Premultiplied(color));
            return;
        }

        // An opaque image over the whole screen hides all that was queued before it, so those
        // quads are dropped. Any transparency or partial fill would let them show.
        if (color.A >= 1 && image.Fill >= 1 && (patch.IsOpaque || image.Sprite is null) && FillsScreen(area, toClip))
        {
            quads.Discard();
            HasCoveredScreen = true;
        }

        var (columnsShown, rowsShown) = image.FillsUpward ? (1, image.Fill) : (image.Fill, 1f);
        var columns = new Slicing(area.Width, size.X, border.Left, border.Right, borderScale, columnsShown);
        var rows = new Slicing(area.Height, size.Y, border.Bottom, border.Top, borderScale, rowsShown);
        PaintSlices(area.Min, columns, rows, toClip, patch, Premultiplied(color));
    }

    /// <summary>
    /// The zeros rule out a turned or skewed image, whose bounds could fill the screen while its
    /// corners do not.
    /// </summary>
    private bool FillsScreen(Rect area, in Matrix4x4 toClip) =>
        toClip is { M12: 0, M21: 0, M44: 1 } && VisiblePart(area, toClip) == quads.Viewport;

    private void PaintSlices(
        Vector2 origin, Slicing columns, Slicing rows, in Matrix4x4 toClip, Patch patch, Vector4 tint)
    {
        for (var row = 0; row < Slicing.Count; row++)
        {
            for (var column = 0; column < Slicing.Count; column++)
            {
                // A slice with nothing to show is null.
                if (rows[row] is not { } y || columns[column] is not { } x)
                    continue;

                var area = new Rect(origin + new Vector2(x.Start, y.Start), new Vector2(x.Length, y.Length));
                var uv = new Rect(patch.At(new Vector2(x.From, y.From)), patch.Uv.Size * new Vector2(x.Share, y.Share));
                quads.Add(toClip, area, patch.Texture, uv, tint);
            }
        }
    }

    /// <summary>Paints a ring that reaches from the hole to past the corners, cut to the area.</summary>
    private void PaintAroundHole(Rect area, float radius, Matrix4x4 toClip, Patch patch, Vector4 tint)
    {
        // The hole already reaches the corners, so nothing is left to paint.
        if (radius >= 1)
            return;

        var outerClip = quads.Clip;
        // The ring reaches past the area, so it is cut here, and the old clip is put back for
        // later quads.
        quads.Clip = VisiblePart(area, toClip);
        var toCorner = area.Size.Length() / 2;
        // An area of 300 by 400 has its corners 250 from the centre, so radius 0.5 gives a ring
        // from 125 to 275. The extra tenth keeps the ring's straight outer edges beyond the
        // corners.
        var (inner, outer) = (radius * toCorner, 1.1f * toCorner);
        for (var i = 0; i < MaskSegments; i++)
            quads.Add(patch.Texture, At(i, inner), At(i, outer), At(i + 1, outer), At(i + 1, inner));
        quads.Clip = outerClip;

        QuadBatch.Corner At(int segment, float distance)
        {
            // The remainder makes corner 96 the very same point as corner 0, so the ring closes
            // without a seam.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (segment % MaskSegments) / MaskSegments);
            var point = area.Center + new Vector2(cos, sin) * distance;
            var uv = patch.At((point - area.Min) / area.Size);
            return new QuadBatch.Corner(Vector4.Transform(point, toClip), tint, uv);
        }
    }
}
