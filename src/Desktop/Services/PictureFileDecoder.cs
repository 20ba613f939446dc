using Lanemarch.Platform;
using SkiaSharp;

namespace Lanemarch.Desktop;

/// <summary>Decodes PNG, JPEG, WebP and the like.</summary>
public sealed class PictureFileDecoder : IPictureDecoder
{
    // A small file can claim a size that fills the memory, or that no texture can have.
    private const int LongestSide = 4096;

    public BitmapSprite? Decode(string name, byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: <= LongestSide, Height: <= LongestSide } size)
            return null;

        var format = Raster.Format(size.Width, size.Height).WithAlphaType(SKAlphaType.Unpremul);
        if (codec.GetPixels(format, out var pixels) != SKCodecResult.Success)
            return null;

        var picture = new BitmapSprite(name, size.Width, size.Height);
        picture.SetPixels(pixels);
        return picture;
    }
}
