namespace lib.wuq.SnapSystem;

/// <summary>Moves its object to the nearest point of a grid in the world.</summary>
public sealed class GridSnap : Behaviour
{
    public float gridSize = 1;

    /// <summary>Halves go to the even neighbour. A size of 0 is no grid, and moves nothing.</summary>
    public void SnapToGrid()
    {
        if (gridSize != 0)
            Owner.Position = Vector3.Round(Owner.Position / gridSize) * gridSize;
    }
}
