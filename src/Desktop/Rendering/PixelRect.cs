namespace Lanemarch.Desktop;

/// <summary>A rectangle of whole pixels, given by its lower left corner and its size.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Size => new(Width, Height);

    /// <summary>The largest rectangle of those proportions that fits in the middle of an area.</summary>
    public static PixelRect Letterbox(int width, int height, float aspect)
    {
        var fittingWidth = Math.Clamp((int)MathF.Round(height * aspect), 1, Math.Max(1, width));
        var fittingHeight = Math.Clamp((int)MathF.Round(width / aspect), 1, Math.Max(1, height));
        return new PixelRect((width - fittingWidth) / 2, (height - fittingHeight) / 2, fittingWidth, fittingHeight);
    }

    /// <summary>The part of this rectangle that lies between two corners.</summary>
    public PixelRect Within(Vector2 min, Vector2 max)
    {
        min = Vector2.Clamp(Vector2.Round(min), Min, Min + Size);
        max = Vector2.Clamp(Vector2.Round(max), min, Min + Size);
        return new PixelRect((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
