namespace Lanemarch.Content;

/// <summary>
/// The materials that vertex-coloured models share, so that they are drawn together. They outlive an engine and
/// must never be changed: whatever the game tints or scrolls needs a material of its own.
/// </summary>
public static class Materials
{
    public static Material Lit { get; } = new();
    public static Material Unlit { get; } = new() { Shading = Shading.Unlit };

    /// <summary>Unlit, and as see-through as the vertex colours say.</summary>
    public static Material Translucent { get; } = new() { Shading = Shading.Unlit, Blending = Blending.Translucent };

    public static Material Glow { get; } = new() { Shading = Shading.Unlit, Blending = Blending.Additive };

    public static Material Shadow { get; } = new()
    {
        Color = new Color(0.05f, 0.06f, 0.14f, 0.32f),
        Shading = Shading.Unlit,
        Blending = Blending.Translucent,
    };
}
