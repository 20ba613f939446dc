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
    public static SKBitmap WithMargin(this SKBitmap bitmap, int margin) =>
        Paint(bitmap.Width + 2 * margin, bitmap.Height + 2 * margin, canvas =>
        {
            using var shader = bitmap.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
            canvas.Translate(margin, margin);
            canvas.DrawPaint(paint);
        });

    /// <summary>A copy in the form that the system wants of an icon.</summary>
    public static SKBitmap Unpremultiplied(this SKBitmap bitmap)
    {
        var copy = new SKBitmap(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var source = bitmap.PeekPixels();
        source.ReadPixels(copy.Info, copy.GetPixels(), copy.RowBytes);
        return copy;
    }

    public static bool IsOpaque(this SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        return pixels.ComputeIsOpaque();
    }
}
