using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>A row of equal tiles that moves with the lane and jumps back by one tile, so that it never ends.</summary>
internal sealed class EndlessPlane : Behaviour
{
    private const int Tiles = 3;

    /// <summary>How far behind the army the row starts at the least.</summary>
    private const float Behind = 8;

    public required Landscape landscape;

    private GroundController? ground;

    protected override void OnCreated()
    {
        for (var i = 0; i < Tiles; i++)
            Owner.AddChildren(landscape.NewTile().At(0, 0, i * Tile.Length - Behind));
    }

    protected override void OnLateFrame()
    {
        // The lane's scene is reloaded after every run, and has no ground meanwhile.
        if (!ground.Exists())
            ground = Scenes.Find<GroundController>();
        if (ground.Exists())
            Owner.LocalPosition = new Vector3(0, 0, ground.Owner.Position.Z % Tile.Length);
    }
}
