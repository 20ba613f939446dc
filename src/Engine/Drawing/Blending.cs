namespace Lanemarch.Engine;

/// <summary>How a surface meets what is behind it.</summary>
public enum Blending
{
    Opaque,
    Translucent,
    Additive,
}
