using SkiaSharp;

namespace Lanemarch.Desktop;

/// <summary>The sprites on the graphics card. Each gets there when it is first drawn.</summary>
internal sealed class PictureStore
{
    private const float LeastDetail = 1 / 32f;
    private const float LongestSide = 2048;

    /// <summary>More pixels than this take too long to rasterise within a frame.</summary>
    private const int MostAtOnce = 320 * 320;

    private readonly Atlas atlas;
    private readonly Dictionary<(Sprite, int Width, int Height), Patch> rasters = [];
    private readonly Dictionary<(Sprite, int Width, int Height), Task<SKBitmap>> underWay = [];
    private readonly FadingCache<(Sprite Sprite, bool Tiles), SpriteTexture> ownTextures;

    public PictureStore(Gpu gpu, Atlas atlas)
    {
        this.atlas = atlas;
        atlas.Emptied += rasters.Clear;
        ownTextures = new(key => new SpriteTexture(gpu.Gl, key.Sprite, key.Tiles));
    }

    /// <summary>Whether a large picture is shown coarse for the few frames that another thread needs for it.</summary>
    public bool SharpensLater { get; set; }

    public void BeginFrame() => ownTextures.BeginFrame();

    /// <summary>The sprite, sharp enough to be shown at so many pixels per unit of its own size.</summary>
    public Patch Find(Sprite sprite, Vector2 pixelsPerUnit)
    {
        if (sprite is not VectorSprite vector)
            return ownTextures[(sprite, false)].Current();

        return Find(vector, Pixels(sprite.Size.X, pixelsPerUnit.X), Pixels(sprite.Size.Y, pixelsPerUnit.Y));
    }

    public GpuTexture? Tiled(Sprite sprite) => ownTextures[(sprite, true)].Current().Texture;

    private static int Pixels(float length, float pixelsPerUnit) =>
        Math.Max(1, (int)MathF.Ceiling(length * Detail.For(pixelsPerUnit, LeastDetail, LongestSide / length)));

    private static Task<SKBitmap> RasteriseElsewhere(VectorSprite sprite, int width, int height) =>
        Task.Run(() => SvgPictures.Rasterise(sprite, width, height));

    private Patch Find(VectorSprite sprite, int width, int height)
    {
        var key = (sprite, width, height);
        if (rasters.TryGetValue(key, out var known))
            return known;

        if (!SharpensLater || width * height <= MostAtOnce)
            return Keep(key, SvgPictures.Rasterise(sprite, width, height));

        if (!underWay.TryGetValue(key, out var sharp))
            underWay[key] = sharp = RasteriseElsewhere(sprite, width, height);
        if (!sharp.IsCompleted)
            return Find(sprite, (width + 3) / 4, (height + 3) / 4);

        underWay.Remove(key);
        return Keep(key, sharp.Result);
    }

    private Patch Keep((Sprite, int Width, int Height) key, SKBitmap raster)
    {
        using (raster)
            return rasters[key] = atlas.Add(raster);
    }
}
