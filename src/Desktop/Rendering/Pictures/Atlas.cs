/*
 * Copies rasters into textures and returns patches that say where they lie. Small rasters share a
 * page, which Reserve divides into shelves filled from left to right; large ones get a texture
 * each. Room is never given back piece by piece: BeginFrame drops all textures at once when too
 * many pixels are held. Whoever keeps patches must forget them on Emptied, as PictureStore does.
 */
using SkiaSharp;

namespace Lanemarch.Desktop;

/// <summary>Packs rasters into a few large textures, so that a canvas takes few draw calls.</summary>
internal sealed class Atlas(Gpu gpu)
{
    private const int PageSide = 2048;
    private const int LargestShared = PageSide * PageSide / 16;

    // Keeps filtering from reaching a neighbour.
    private const int Margin = 2;

    private readonly List<GpuTexture> textures = [];
    private readonly List<PixelRect> freeShelves = [];
    private GpuTexture? page;
    private int shelvedHeight;
    private long pixelsHeld;

    /// <summary>Raised between frames when the atlas has grown too large. Every patch is void from then on.</summary>
    public event Action? Emptied;

    public void BeginFrame()
    {
        // The limit is three pages, 12,582,912 pixels, or twelve screens if that is more:
        // 24,883,200 at 1920 by 1080.
        if (pixelsHeld <= Math.Max(3L * PageSide * PageSide, 12L * gpu.Viewport.Width * gpu.Viewport.Height))
            return;

        textures.ForEach(texture => texture.Dispose());
        textures.Clear();
        (page, pixelsHeld) = (null, 0);
        Emptied?.Invoke();
    }

    public Patch Add(SKBitmap raster)
    {
        // 1024 by 256 just fits the shared limit of 262,144 pixels; 1100 by 10 is small enough but
        // too long, and goes alone.
        if (raster.Width * raster.Height > LargestShared || Math.Max(raster.Width, raster.Height) > PageSide / 2)
            return AddAlone(raster);

        using var padded = raster.WithMargin(Margin);
        var (texture, area) = Reserve(padded.Width, padded.Height);
        texture.Write(area, padded.GetPixelSpan());

        var side = new Vector2(texture.Width, texture.Height);
        // Rows run from the top, so the lower left corner has the larger v, and the negative
        // height leads up to the top edge.
        var lowerLeft = area.Min + new Vector2(Margin, Margin + raster.Height);
        var uv = new Rect(lowerLeft / side, new Vector2(raster.Width, -raster.Height) / side);
        return new Patch(texture, uv, raster.IsOpaque());
    }

    private Patch AddAlone(SKBitmap raster)
    {
        var texture = NewTexture(raster.Width, raster.Height);
        texture.Write(new PixelRect(0, 0, raster.Width, raster.Height), raster.GetPixelSpan());
        return new Patch(texture, new Rect(0, 1, 1, -1), raster.IsOpaque());
    }

    private (GpuTexture, PixelRect) Reserve(int width, int height)
    {
        // A shelf twice as high as the raster or more is passed over, so that low rasters do not
        // waste high shelves.
        var index = freeShelves.FindIndex(
            free => free.Width >= width && free.Height >= height && free.Height < 2 * height);
        if (page is null || (index < 0 && shelvedHeight + height > PageSide))
        {
            // The full page stays in the list of textures, so its patches remain valid, but
            // nothing more is added to it.
            freeShelves.Clear();
            (page, shelvedHeight, index) = (NewTexture(PageSide, PageSide), 0, -1);
        }

        if (index < 0)
        {
            // A quarter is added for slightly higher rasters to come: 100 makes a shelf of 125, or
            // of 110 if only that is left.
            var shelfHeight = Math.Min(height + height / 4, PageSide - shelvedHeight);
            index = freeShelves.Count;
            freeShelves.Add(new PixelRect(0, shelvedHeight, PageSide, shelfHeight));
            shelvedHeight += shelfHeight;
        }

        var shelf = freeShelves[index];
        freeShelves[index] = shelf with { X = shelf.X + width, Width = shelf.Width - width };
        return (page, shelf with { Width = width, Height = height });
    }

    private GpuTexture NewTexture(int width, int height)
    {
        pixelsHeld += width * height;
        textures.Add(new GpuTexture(gpu.Gl, width, height));
        return textures[^1];
    }
}
