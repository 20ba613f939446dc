namespace Lanemarch.Engine;

/// <summary>A track's value at a moment of its clip, in seconds.</summary>
public readonly record struct Keyframe(float Time, Vector3 Value);
