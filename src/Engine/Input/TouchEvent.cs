namespace Lanemarch.Engine;

/// <summary>One thing that a finger, or the mouse, did. The position is in the game's screen pixels.</summary>
public readonly record struct TouchEvent(TouchPhase Phase, Vector2 Position, long Finger = 0);
