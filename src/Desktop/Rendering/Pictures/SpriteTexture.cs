/*
 * Keeps one sprite in a GPU texture that belongs to it alone. A vector sprite is rasterised and
 * uploaded once, in the constructor. A bitmap gets an empty texture there, and its pixels follow
 * when Current meets a new revision, so Current has to be called again for changed pixels to show.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Lanemarch.Desktop;

/// <summary>A sprite in a texture of its own: one that repeats over a mesh, or one whose pixels change.</summary>
internal sealed class SpriteTexture : IDisposable
{
    private const int ShortestTile = 256;
    private const int LongestTile = 1024;

    private readonly Sprite sprite;
    private readonly bool tiles;
    private readonly GpuTexture texture;
    private byte[]? premultiplied;
    /// <summary>
    /// At -1, a bitmap whose revision is 0 or more is uploaded by the first call of Current.
    /// </summary>
    private int revision = -1;
    private bool isOpaque;

    public SpriteTexture(GL gl, Sprite sprite, bool tiles)
    {
        (this.sprite, this.tiles) = (sprite, tiles);
        if (sprite is not VectorSprite vector)
        {
            texture = new GpuTexture(gl, (int)sprite.Size.X, (int)sprite.Size.Y);
            return;
        }

        texture = new GpuTexture(gl, TileSide(sprite.Size.X), TileSide(sprite.Size.Y));
        using var raster = SvgPictures.Rasterise(vector, texture.Width, texture.Height);
        Write(raster.GetPixelSpan());
    }

    /// <summary>The whole texture, with the sprite's present pixels in it.</summary>
    public Patch Current()
    {
        if (sprite is BitmapSprite bitmap && bitmap.Revision != revision)
        {
            revision = bitmap.Revision;
            Write(Premultiply(bitmap.Pixels));
        }

        // The rows go in from the top, so the area starts at v = 1 with a height of -1 to stand
        // the picture upright.
        return new Patch(texture, new Rect(0, 1, 1, -1), isOpaque);
    }

    public void Dispose() => texture.Dispose();

    private static int TileSide(float length) => (int)Detail.For(length, ShortestTile, LongestTile);

    /// <summary>
    /// Skia multiplies each colour by its alpha, so half-transparent white ends up at half of full.
    /// The buffer is sized by the first call and used again, so the pixel count must stay the same.
    /// This also sets isOpaque for Current.
    /// </summary>
    private unsafe byte[] Premultiply(ReadOnlySpan<byte> pixels)
    {
        premultiplied ??= new byte[pixels.Length];
        var format = Raster.Format(texture.Width, texture.Height);
        fixed (byte* from = pixels, to = premultiplied)
        {
            using var source = new SKPixmap(format.WithAlphaType(SKAlphaType.Unpremul), (nint)from);
            source.ReadPixels(format, (nint)to, format.RowBytes);
            isOpaque = source.ComputeIsOpaque();
        }

        return premultiplied;
    }

    private void Write(ReadOnlySpan<byte> pixels)
    {
        texture.Write(new PixelRect(0, 0, texture.Width, texture.Height), pixels);
        if (tiles)
            texture.Tile();
    }
}
