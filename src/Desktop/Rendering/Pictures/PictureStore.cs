namespace Lanemarch.Desktop;

/// <summary>The sprites on the graphics card. Each gets there when it is first drawn.</summary>
internal sealed class PictureStore
{
    private const float LeastDetail = 1 / 32f;
    private const float LongestSide = 2048;

    private readonly Atlas atlas;
    private readonly Dictionary<(Sprite, int Width, int Height), Patch> rasters = [];
    private readonly FadingCache<(Sprite Sprite, bool Tiles), SpriteTexture> ownTextures;

    public PictureStore(Gpu gpu, Atlas atlas)
    {
        this.atlas = atlas;
        atlas.Emptied += rasters.Clear;
        ownTextures = new(key => new SpriteTexture(gpu.Gl, key.Sprite, key.Tiles));
    }

    public void BeginFrame() => ownTextures.BeginFrame();

    /// <summary>The sprite, sharp enough to be shown at so many pixels per unit of its own size.</summary>
    public Patch Find(Sprite sprite, Vector2 pixelsPerUnit)
    {
        if (sprite is not VectorSprite vector)
            return ownTextures[(sprite, false)].Current();

        var (width, height) = (Pixels(sprite.Size.X, pixelsPerUnit.X), Pixels(sprite.Size.Y, pixelsPerUnit.Y));
        if (rasters.TryGetValue((sprite, width, height), out var known))
            return known;

        using var raster = SvgPictures.Rasterise(vector, width, height);
        return rasters[(sprite, width, height)] = atlas.Add(raster);
    }

    public GpuTexture? Tiled(Sprite sprite) => ownTextures[(sprite, true)].Current().Texture;

    private static int Pixels(float length, float pixelsPerUnit) =>
        Math.Max(1, (int)MathF.Ceiling(length * Detail.For(pixelsPerUnit, LeastDetail, LongestSide / length)));
}
