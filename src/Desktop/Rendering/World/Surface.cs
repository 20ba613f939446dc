namespace Lanemarch.Desktop;

/// <summary>All that the instances of one draw call have to share. Their materials may differ in colour.</summary>
internal readonly record struct Surface(
    Mesh Mesh, Blending Blending, bool IsLit, bool IsTwoSided, Sprite? Texture, Vector2 TextureOffset)
{
    public Surface(Mesh mesh, Material material)
        : this(
            mesh, material.Blending, material.Shading == Shading.Lit, material.IsTwoSided, material.Texture,
            material.TextureOffset)
    {
    }

    public bool IsMirrored { get; init; }

    /// <summary>Whether it reaches into the fog. What does not is drawn by a cheaper shader.</summary>
    public bool IsFogged { get; init; }
}
