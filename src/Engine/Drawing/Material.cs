namespace Lanemarch.Engine;

/// <summary>The look of a surface. A change shows on everything that shares the material.</summary>
public sealed class Material : IAsset
{
    private Dictionary<string, float> values = [];

    public Color Color { get; set; } = Color.White;
    public Shading Shading { get; init; }
    public Blending Blending { get; init; }
    public bool IsTwoSided { get; init; }

    /// <summary>A picture that repeats over the mesh's texture coordinates, with v running up the picture.</summary>
    public Sprite? Texture { get; init; }

    /// <summary>Added to the texture coordinates.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>A named number that the shading reads. One that was never set is 0.</summary>
    public float this[string name]
    {
        get => values.GetValueOrDefault(name);
        set => values[name] = value;
    }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.values = new Dictionary<string, float>(values);
        return copy;
    }
}
