namespace Lanemarch.Engine;

/// <summary>A corner of a mesh. Its colour is multiplied with the material's.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default);
