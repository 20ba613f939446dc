namespace Lanemarch.Engine;

/// <summary>Lets the simulation move its object, unless it is kinematic. Either way it follows its parents.</summary>
public sealed class RigidBody : Component
{
    /// <summary>A kinematic body moves only as it is told, and two of them never collide.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>A locked body that is not kinematic has its collisions reported, but nothing displaces it.</summary>
    public bool IsLocked { get; set; }

    public bool UsesGravity { get; set; } = true;

    /// <summary>Whether the whole path of each step is tested, so that a fast body misses nothing thin.</summary>
    public bool IsContinuous { get; set; }

    /// <summary>The share of its speed that the body loses per second.</summary>
    public float Drag { get; set; }

    [field: NotCopied]
    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about the world's axes.</summary>
    [field: NotCopied]
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Applies a torque for one physics step.</summary>
    public void AddTorque(Vector3 torque) => AngularVelocity += torque * GameClock.PhysicsStep;
}
