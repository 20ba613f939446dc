/*
 * Draws its pictures in memory, encodes them as PNG and hands the bytes to the decoder, which must
 * return the pixels or, for unusable input, null rather than throw.
 */
using SkiaSharp;

namespace Lanemarch.Desktop.Tests;

public sealed class PictureFileTests
{
    private readonly PictureFileDecoder decoder = new();

    [Fact]
    public void A_picture_keeps_its_size_and_its_colours()
    {
        var picture = decoder.Decode("Banner", Png(3, 2))!;

        Assert.Equal((3, 2), (picture.Width, picture.Height));
        // The bytes are red, green, blue and alpha. Red stays 255 at half opacity, so the colour
        // is not multiplied by the alpha.
        Assert.Equal([255, 0, 0, 128], picture.Pixels[..4].ToArray());
    }

    [Fact]
    public void What_is_empty_cut_short_no_picture_or_huge_is_refused()
    {
        byte[][] files = [[], Png(300, 300)[..^40], [.. "<html>"u8], Png(5000, 1)];

        Assert.All(files, file => Assert.Null(decoder.Decode("Banner", file)));
    }

    private static byte[] Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Red.WithAlpha(128));
        using var file = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return file.ToArray();
    }
}
