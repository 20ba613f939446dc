namespace Lanemarch.Engine;

/// <summary>A picture given as pixels, such as a download or the current frame of a video.</summary>
public sealed class BitmapSprite(string name, int width, int height)
    : Sprite(name, new Vector2(width, height), border: default)
{
    private readonly byte[] pixels = new byte[width * height * 4];

    public int Width => (int)Size.X;
    public int Height => (int)Size.Y;

    /// <summary>Red, green, blue and alpha (not premultiplied), row by row from the top.</summary>
    public ReadOnlySpan<byte> Pixels => pixels;

    /// <summary>Rises with every change of the pixels.</summary>
    public int Revision { get; private set; }

    public void SetPixels(ReadOnlySpan<byte> rgba)
    {
        rgba.CopyTo(pixels);
        Revision++;
    }
}
