namespace lib.wuq.Tool;

/// <summary>Keeps its object's orientation in the world, however its parent turns.</summary>
public sealed class StayInAngle : Behaviour
{
    public Vector3 eulerAngle;

    protected override void OnFrame() => Owner.Rotation = Euler.ToRotation(eulerAngle);
}
