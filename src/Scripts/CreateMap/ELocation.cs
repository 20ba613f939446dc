namespace Lanemarch.Scripts;

/// <summary>The side of the lane on which a map's entry stands.</summary>
public enum ELocation
{
    Right,
    Left,
    Center,
}
