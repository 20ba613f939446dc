namespace Lanemarch.Engine;

/// <summary>Cuts off the elements below it at the edges of its rectangle, for the eye and for the pointer.</summary>
public sealed class ClipRect : Component;
