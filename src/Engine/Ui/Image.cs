namespace Lanemarch.Engine;

/// <summary>A sprite over the rectangle, nine-sliced if it has a border. With no sprite, a plain colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Whether the sprite keeps its proportions, border included, centred and as large as fits.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The share of the image that is shown, from 0 to 1; the rest is cut off.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Whether the fill grows from the bottom up, and not from left to right.</summary>
    public bool FillsUpward { get; set; }

    /// <summary>Only for an image with a <see cref="Shading"/> of its own.</summary>
    public Material? Material { get; set; }

    public void SizeToSprite() => Rect.ExtraSize = Sprite?.Size ?? Rect.ExtraSize;
}
