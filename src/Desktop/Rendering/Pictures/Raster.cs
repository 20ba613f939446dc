/*
 * Creates and converts bitmaps with four bytes a pixel, mostly premultiplied, as GpuTexture.Write
 * uploads them. Each method that returns a bitmap makes a new one, which the caller has to dispose
 * of.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lanemarch.Desktop;

/// <summary>Makes bitmaps in the one form that textures take.</summary>
internal static class Raster
{
    public static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static SKBitmap Paint(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(Format(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }

    /// <summary>The bitmap with its outermost pixels repeated all round it.</summary>
    public static SKBitmap WithMargin(this SKBitmap bitmap, int margin)
    {
        var padded = new SKBitmap(Format(bitmap.Width + 2 * margin, bitmap.Height + 2 * margin));
        for (var y = 0; y < padded.Height; y++)
        {
            // With a margin of 2 and 10 rows, rows 0 and 1 repeat the first row, and rows 12 and
            // 13 the last.
            var from = bitmap.Row(Math.Clamp(y - margin, 0, bitmap.Height - 1));
            var to = padded.Row(y);
            to[..margin].Fill(from[0]);
            from.CopyTo(to[margin..]);
            to[^margin..].Fill(from[^1]);
        }

        return padded;
    }

    /// <summary>A copy in the form that the system wants of an icon.</summary>
    public static SKBitmap Unpremultiplied(this SKBitmap bitmap)
    {
        var copy = new SKBitmap(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var source = bitmap.PeekPixels();
        // Reading into a different alpha type makes Skia divide the colours by their alpha.
        source.ReadPixels(copy.Info, copy.GetPixels(), copy.RowBytes);
        return copy;
    }

    public static bool IsOpaque(this SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        return pixels.ComputeIsOpaque();
    }

    /// <summary>
    /// Treats a pixel as one uint, so the bitmap must have four bytes a pixel. The span runs on to
    /// the bitmap's end and is cut to one row.
    /// </summary>
    private static Span<uint> Row(this SKBitmap bitmap, int y) =>
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan(0, y))[..bitmap.Width];
}
