namespace Lanemarch.Desktop;

/// <summary>All that the instances of one draw call have to share. Their materials may differ in colour.</summary>
internal readonly record struct Surface(
    Mesh Mesh, Blending Blending, bool IsLit, bool IsTwoSided, bool IsMirrored, Sprite? Texture, Vector2 TextureOffset)
{
    public Surface(Mesh mesh, Material material, bool isMirrored)
        : this(
            mesh, material.Blending, material.Shading == Shading.Lit, material.IsTwoSided, isMirrored,
            material.Texture, material.TextureOffset)
    {
    }
}
