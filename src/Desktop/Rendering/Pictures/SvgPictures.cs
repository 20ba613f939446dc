/*
 * Parses the SVG of a vector sprite into a Skia picture and stretches it over a bitmap.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Lanemarch.Desktop;

/// <summary>Rasterises vector sprites. Each is read only once, by whichever thread needs it first.</summary>
internal static class SvgPictures
{
    /// <summary>
    /// The weak keys let a drawing go with its sprite. Racing threads may each make a Lazy, but
    /// only the one that is kept gets parsed.
    /// </summary>
    private static readonly ConditionalWeakTable<VectorSprite, Lazy<SKPicture?>> Drawings = [];

    public static SKPicture? Read(VectorSprite sprite) =>
        Drawings.GetValue(sprite, static unread => new(() => SKSvg.CreateFromSvg(unread.Svg).Picture)).Value;

    public static SKBitmap Rasterise(VectorSprite sprite, int width, int height) =>
        Raster.Paint(width, height, canvas =>
        {
            if (Read(sprite) is not { } picture)
                return;

            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });
}
