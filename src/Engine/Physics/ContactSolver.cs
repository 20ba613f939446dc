using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;
using StandIn = Jitter2.Dynamics.RigidBody;

namespace Lanemarch.Engine;

/// <summary>
/// Works out how bodies that press on something move. Each borrows one of the library's bodies for the step, and
/// nothing is remembered beyond it, so that moving, pooling or destroying an object leaves nothing stale.
/// </summary>
internal sealed class ContactSolver : IDisposable
{
    private const float Friction = 0.6f;
    private const float RollingLoss = 0.05f;
    private const float LeastInertia = 0.001f;

    private readonly List<StandIn> standIns = [];
    private readonly Dictionary<RigidBody, StandIn> borrowed = [];

    private readonly World world = new()
    {
        SolveMode = SolveMode.Deterministic,
        AllowDeactivation = false,
        PersistentContactManifold = false,
        Gravity = JVector.Zero,
    };

    /// <summary>Notes where two solids press on each other. The normal points from the first to the second.</summary>
    public void Add(ColliderProxy a, ColliderProxy b, ref CollisionManifold points, JVector normal)
    {
        var (first, second) = (StandInFor(a), StandInFor(b));
        world.RegisterContact(first.RigidBodyId, second.RigidBodyId, first, second, normal, ref points);
    }

    /// <summary>Replaces the planned moves of the bodies in contact.</summary>
    public void Solve()
    {
        if (borrowed.Count == 0)
            return;

        world.Step(GameClock.PhysicsStep, multiThread: false);
        foreach (var (body, standIn) in borrowed)
        {
            (body.Shift, body.Turn) = ((Vector3)standIn.Position - body.Owner.Position, standIn.Orientation);
            (body.Velocity, body.AngularVelocity) = (standIn.Velocity, standIn.AngularVelocity);
            standIn.Velocity = standIn.AngularVelocity = JVector.Zero;
        }

        borrowed.Clear();
    }

    public void Dispose() => world.Dispose();

    private StandIn StandInFor(ColliderProxy proxy)
    {
        if (proxy is not { IsFree: true, Body: { } body })
            return world.NullBody;
        if (borrowed.TryGetValue(body, out var standIn))
            return standIn;

        if (borrowed.Count == standIns.Count)
            standIns.Add(world.CreateRigidBody());

        standIn = standIns[borrowed.Count];
        (standIn.Position, standIn.Orientation) = (body.Owner.Position, JQuaternion.Identity);
        (standIn.Velocity, standIn.AngularVelocity) = (body.Velocity, body.AngularVelocity);
        (standIn.Friction, standIn.Damping) = (Friction, (0, RollingLoss));

        // That of a cube of the same size: debris is too small and short-lived for its true shape to show.
        var inertia = Math.Max(LeastInertia, proxy.Hull.Extent.LengthSquared() * 2 / 9);
        standIn.SetMassInertia(JSymmetricMatrix.CreateScale(inertia, inertia, inertia), mass: 1);
        return borrowed[body] = standIn;
    }
}
