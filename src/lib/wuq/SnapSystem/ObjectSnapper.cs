namespace lib.wuq.SnapSystem;

/// <summary>Moves its object onto a collider that is near it in the x-y plane.</summary>
public class ObjectSnapper : Behaviour
{
    public float snapRadius = 0.1f;

    /// <summary>The layers to snap to, a bit for each.</summary>
    public int snapLayer;

    /// <summary>What the latest try snapped to, if anything.</summary>
    public SceneObject? gojToSnap;

    public virtual void TrySnapToTarget()
    {
        gojToSnap = Physics.FirstInCircle(Owner.Position.AsVector2(), snapRadius, snapLayer)?.Owner;
        if (gojToSnap is not null)
            Owner.Position = gojToSnap.Position;
    }
}
