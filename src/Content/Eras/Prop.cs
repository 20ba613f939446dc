namespace Lanemarch.Content;

/// <summary>A piece of scenery that stands on the origin, and the radius of the ground that it takes up.</summary>
internal sealed record Prop(Mesh Mesh, float Radius)
{
    public Prop(MeshBuilder model, float radius)
        : this(model.Build(), radius)
    {
    }

    /// <summary>The radius of its shadow, or of the light that it casts.</summary>
    public float Shadow { get; init; } = 1.35f * Radius;

    /// <summary>A prop with a glow is unlit, and casts this light on the ground in place of a shadow.</summary>
    public Color? Glow { get; init; }

    /// <summary>The most degrees by which a scattered one is turned either way.</summary>
    public float Turn { get; init; } = 180;
}
