namespace Lanemarch.Engine;

/// <summary>A picture.</summary>
public abstract class Sprite : IAsset
{
    private protected Sprite(string name, Vector2 size, Insets border) => (Name, Size, Border) = (name, size, border);

    public string Name { get; }

    /// <summary>Its own size, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The margins that keep their size when an image stretches the picture.</summary>
    public Insets Border { get; }
}
