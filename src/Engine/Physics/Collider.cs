namespace Lanemarch.Engine;

/// <summary>
/// A shape that takes part in contacts, which the behaviours of its object hear of. It belongs to the
/// <see cref="RigidBody"/> on the same object; without one it counts as kinematic.
/// </summary>
public sealed class Collider : Component
{
    public ColliderShape Shape { get; set; } = new ColliderShape.Box(Vector3.One);
    public Vector3 Center { get; set; }

    /// <summary>A trigger reports what passes through it and stops nothing.</summary>
    public bool IsTrigger { get; set; }
}
