namespace Lanemarch.Engine;

/// <summary>Something that a canvas draws in its object's rectangle.</summary>
public abstract class Graphic : Component
{
    private protected Graphic()
    {
    }

    public Color Color { get; set; } = Color.White;

    public float Opacity
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here and misses what lies under it, however clear the colour.</summary>
    public bool TakesPointer { get; set; }

    public UiRect Rect => Owner.Rect ?? Get<UiRect>();
}
