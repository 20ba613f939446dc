namespace Lanemarch.Desktop;

/// <summary>A rectangle of whole pixels, given by its lower left corner and its size.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Size => new(Width, Height);

    /// <summary>The largest rectangle of those proportions that fits in the middle of this one.</summary>
    public PixelRect Letterbox(float aspect)
    {
        var width = Math.Max(1, Math.Min(Width, (int)MathF.Round(Height * aspect)));
        var height = Math.Max(1, Math.Min(Height, (int)MathF.Round(Width / aspect)));
        return new PixelRect(X + (Width - width) / 2, Y + (Height - height) / 2, width, height);
    }

    /// <summary>The part of this rectangle that lies between two corners.</summary>
    public PixelRect Within(Vector2 min, Vector2 max)
    {
        min = Vector2.Clamp(Vector2.Round(min), Min, Min + Size);
        max = Vector2.Clamp(Vector2.Round(max), min, Min + Size);
        return new PixelRect((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
