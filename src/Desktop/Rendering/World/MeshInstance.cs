namespace Lanemarch.Desktop;

/// <summary>One appearance of a mesh, as the vertex shader reads it.</summary>
internal readonly record struct MeshInstance(Matrix4x4 Placement, Color Color);
