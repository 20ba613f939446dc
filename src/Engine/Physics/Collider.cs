namespace Lanemarch.Engine;

/// <summary>
/// A shape that takes part in contacts, which the behaviours of its object hear of. It belongs to the
/// <see cref="RigidBody"/> on the same object; without one it counts as kinematic. At a scale of 0 it touches nothing.
/// </summary>
public sealed class Collider : Component
{
    private ColliderProxy? proxy;

    public ColliderShape Shape { get; set; } = new ColliderShape.Box(Vector3.One);
    public Vector3 Center { get; set; }

    /// <summary>A trigger reports what passes through it and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    internal void JoinOrLeave()
    {
        var body = Owner.Find<RigidBody>();
        if (IsRunning && body is not { IsKinematic: true, IsDormantWhileKinematic: true })
        {
            proxy ??= Physics.Join(this);
            proxy.Body = body;
        }
        else
        {
            proxy?.Vacate();
            proxy = null;
        }
    }

    private protected override void RunningChanged() => JoinOrLeave();
}
