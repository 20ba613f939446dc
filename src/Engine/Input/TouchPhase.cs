namespace Lanemarch.Engine;

/// <summary>What a finger did.</summary>
public enum TouchPhase
{
    Pressed,
    Moved,
    Released,
}
