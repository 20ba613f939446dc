using Jitter2;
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
        Gravity = JVector.Zero,
    };

    /// <summary>Notes that a piece of a free body presses into a solid.</summary>
    public void Add(ColliderProxy mover, in Hull piece, ColliderProxy obstacle, Dent deepest)
    {
        var (first, second) = (StandInFor(mover), StandInFor(obstacle));
        world.GetOrCreateArbiter(first.RigidBodyId, second.RigidBodyId, first, second, out var arbiter);
        Register(deepest);

        // On its deepest point alone a box would rock and sink, so every corner that is pressed in bears it too.
        for (var corner = 0; corner < piece.CornerCount; corner++)
        {
            if (deepest.At(piece.Corner(corner) + deepest.Normal * piece.Radius) is { Depth: > 0 } dent)
                Register(dent);
        }

        void Register(Dent dent) =>
            world.RegisterContact(arbiter, dent.Point, dent.Point - dent.Normal * dent.Depth, dent.Normal);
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
            standIn.ClearContactCache();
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
