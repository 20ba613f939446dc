namespace Lanemarch.Content;

/// <summary>A row of equal tiles that moves with the lane and jumps back by one tile, so that it never ends.</summary>
internal sealed class EndlessPlane : Behaviour
{
    private const int Tiles = 3;

    /// <summary>How far behind the army the row starts at the least.</summary>
    private const float Behind = 10;

    public required Landscape landscape;

    /// <summary>Knock-backs and pads push it along the lane, and the camera with it.</summary>
    public required SceneObject army;

    protected override void OnCreated()
    {
        for (var i = 0; i < Tiles; i++)
            Owner.AddChildren(landscape.NewTile().At(0, 0, i * Tile.Length - Behind));
    }

    protected override void OnLateFrame()
    {
        if (LaneGround.Current is not { } ground)
            return;

        var laps = MathF.Floor((army.Position.Z - ground.Owner.Position.Z) / Tile.Length);
        Owner.LocalPosition = new Vector3(0, 0, ground.Owner.Position.Z + laps * Tile.Length);
    }
}
