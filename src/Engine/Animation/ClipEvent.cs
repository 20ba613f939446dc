namespace Lanemarch.Engine;

/// <summary>A moment of a clip at which the handler of that name is called.</summary>
public readonly record struct ClipEvent(float Time, string Name);
