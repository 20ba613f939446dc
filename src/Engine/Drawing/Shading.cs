namespace Lanemarch.Engine;

/// <summary>How a surface gets its colour.</summary>
public enum Shading
{
    /// <summary>By the sun and the ambient light.</summary>
    Lit,

    /// <summary>Its own colour, whatever the light.</summary>
    Unlit,

    /// <summary>For images: leaves out a round hole whose "_Radius" runs from 0 (closed) to 1 (all open).</summary>
    CircleMask,
}
