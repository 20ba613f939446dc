namespace Lanemarch.Engine;

/// <summary>
/// Lets the simulation move its object, unless it is kinematic. Either way it follows its parents, and its velocity
/// comes on top of their motion. Its mass is 1, centred on the object's origin. Setting the object's position puts it
/// there without touching anything on the way; deactivating it or making it kinematic brings it to rest.
/// </summary>
public sealed class RigidBody : Component
{
    private const float Gravity = 9.81f;

    private bool isKinematic;
    private bool isLocked;
    private bool isDormantWhileKinematic;

    /// <summary>A kinematic body moves only as it is told, and two of them never collide.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set => Change(ref isKinematic, value);
    }

    /// <summary>A locked body that is not kinematic has its collisions reported, but nothing displaces it.</summary>
    public bool IsLocked
    {
        get => isLocked;
        set => Change(ref isLocked, value);
    }

    /// <summary>
    /// Keeps the object's colliders out of the simulation for as long as the body is kinematic: they touch nothing and
    /// cost nothing. For pieces that wait in numbers to be thrown, such as stacked cubes and planks.
    /// </summary>
    public bool IsDormantWhileKinematic
    {
        get => isDormantWhileKinematic;
        set => Change(ref isDormantWhileKinematic, value);
    }

    public bool UsesGravity { get; set; } = true;

    /// <summary>
    /// Whether the whole path of each step is tested against other falling bodies too. Against triggers and whatever
    /// does not fall it always is, so that a fast body misses nothing thin.
    /// </summary>
    public bool IsContinuous { get; set; }

    /// <summary>The share of its speed that the body loses per second.</summary>
    public float Drag { get; set; }

    [field: NotCopied]
    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about the world's axes.</summary>
    [field: NotCopied]
    public Vector3 AngularVelocity { get; set; }

    /// <summary>True while the simulation moves it.</summary>
    internal bool IsFree => IsRunning && !isKinematic && !isLocked;

    /// <summary>The way that it is about to go in this step.</summary>
    [field: NotCopied]
    internal Vector3 Shift { get; set; }

    [field: NotCopied]
    internal Quaternion Turn { get; set; }

    /// <summary>The share of that way which it can go before it strikes something.</summary>
    [field: NotCopied]
    internal float Clearance { get; set; }

    /// <summary>Applies a torque for one physics step.</summary>
    public void AddTorque(Vector3 torque) => AngularVelocity += torque * GameClock.PhysicsStep;

    internal void PlanMove()
    {
        if (UsesGravity)
            Velocity += Axis.Down * (Gravity * GameClock.PhysicsStep);
        Velocity *= Math.Max(0, 1 - Drag * GameClock.PhysicsStep);

        Shift = Velocity * GameClock.PhysicsStep;
        Clearance = 1;

        var angle = AngularVelocity.Length() * GameClock.PhysicsStep;
        Turn = angle == 0 ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(AngularVelocity.Direction(), angle);
    }

    internal void Move()
    {
        Owner.Position += Shift * Clearance;
        if (!Turn.IsIdentity)
            Owner.Rotation = Quaternion.Normalize(Turn * Owner.Rotation);
    }

    private protected override void RunningChanged()
    {
        if (IsFree)
            Physics.FreeBodies.Add(this);
        else if (Physics.FreeBodies.Remove(this))
            (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);

        for (var i = 0; i < Owner.Components.Count; i++)
            (Owner.Components[i] as Collider)?.JoinOrLeave();
    }

    private void Change(ref bool setting, bool value)
    {
        setting = value;
        if (IsRunning)
            RunningChanged();
    }
}
