namespace Lanemarch.Engine;

/// <summary>A bar that shows a value from 0 to 1 by how far its fill reaches across its parent.</summary>
public sealed class Slider : Component
{
    public required UiRect FillRect { get; init; }

    public float Value
    {
        get => FillRect.AnchorMax.X;
        set => FillRect.AnchorMax = FillRect.AnchorMax with { X = Math.Clamp(value, 0, 1) };
    }
}
