namespace Lanemarch.Engine;

/// <summary>A picture given as SVG, which the renderer rasterises at the window's pixel density.</summary>
public sealed class VectorSprite(string name, string svg, Vector2 size, Insets border = default)
    : Sprite(name, size, border)
{
    public string Svg { get; } = svg;
}
