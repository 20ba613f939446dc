namespace Lanemarch.Content;

/// <summary>The look of one era: its air and light, and the tile that its ground repeats.</summary>
internal abstract class Landscape : IAsset
{
    /// <summary>The fog must be complete by here, which is short of where the row of tiles can end.</summary>
    protected const float SightLimit = 70;

    /// <summary>Sunlight from behind the camera, so that the sides which are seen are the bright ones.</summary>
    protected static readonly Vector3 OverTheShoulder = Vector3.Normalize(new Vector3(0.38f, -0.75f, 0.54f));

    private readonly Lazy<(Mesh Mesh, Material Material)[]> meshes;

    protected Landscape() => meshes = new(() =>
    {
        var tile = new Tile(Shade);
        LayGround(tile);
        Furnish(tile);
        return tile.Build();
    });

    public abstract Sky Sky { get; }

    /// <summary>The colour of the shadows on the land.</summary>
    protected virtual Color Shade => Color.Hex(0x0A2A3C);

    /// <summary>Models the tile, which the first tile would otherwise wait for.</summary>
    public void Prepare() => _ = meshes.Value;

    public SceneObject NewTile() =>
        new("Tile", [.. meshes.Value.Select(part => Model.Of("Scenery", part.Mesh, part.Material))]);

    /// <summary>Lays the lane, the side path, the kerbs and the land beside them.</summary>
    protected abstract void LayGround(Tile tile);

    /// <summary>Sets out the props, the largest first.</summary>
    protected abstract void Furnish(Tile tile);
}
