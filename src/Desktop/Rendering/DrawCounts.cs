namespace Lanemarch.Desktop;

/// <summary>How much a frame asked of the graphics card.</summary>
public readonly record struct DrawCounts(int DrawCalls, int Triangles);
