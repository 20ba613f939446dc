namespace Lanemarch.Engine;

/// <summary>Where the lines of a label stand between its left and right edges.</summary>
public enum TextAlignment
{
    Center,
    Left,
    Right,
}
