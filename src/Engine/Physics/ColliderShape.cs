namespace Lanemarch.Engine;

/// <summary>The form of a collider, in its object's own space. It scales with the object.</summary>
public abstract record ColliderShape : IAsset
{
    private ColliderShape()
    {
    }

    public sealed record Box(Vector3 Size) : ColliderShape;

    public sealed record Sphere(float Radius) : ColliderShape;

    /// <summary>Upright. Its height includes both caps.</summary>
    public sealed record Capsule(float Radius, float Height) : ColliderShape;

    /// <summary>The triangles of a mesh, for something that does not fall.</summary>
    public sealed record Triangles(Mesh Mesh) : ColliderShape;
}
