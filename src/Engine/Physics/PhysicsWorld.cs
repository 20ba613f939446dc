namespace Lanemarch.Engine;

/// <summary>The simulation, and the contacts that come of it. The scene objects hold all of its placement.</summary>
public sealed partial class PhysicsWorld
{
    private readonly BroadPhase broadPhase = new();
    private readonly ContactReporter reporter = new();
    private ContactSolver? solver;
    private long lastSerial;

    /// <summary>The colliders that take part in the simulation.</summary>
    public IEnumerable<Collider> Colliders =>
        broadPhase.Proxies.ToArray().Where(proxy => !proxy.IsVacant).Select(proxy => proxy.Collider);

    internal Roster<RigidBody> FreeBodies { get; } = new();

    /// <summary>Makes the colliders of two layers ignore each other. All layers meet at first.</summary>
    public void KeepApart(int layer, int other) => broadPhase.KeepApart(layer, other);

    /// <summary>The oldest of the colliders that overlap a circle when they are seen along z.</summary>
    /// <param name="center">The circle's centre in the world's x-y plane.</param>
    /// <param name="radius">The circle's radius.</param>
    /// <param name="layerMask">Has the bit <c>1 &lt;&lt; layer</c> set for each layer to search.</param>
    public Collider? FirstInCircle(Vector2 center, float radius, int layerMask)
    {
        var circle = Hull.Ball(new Vector3(center, 0), radius);
        ColliderProxy? first = null;
        foreach (var proxy in broadPhase.Proxies)
        {
            if (proxy.IsVacant || proxy.Serial > first?.Serial || (layerMask & (1 << proxy.Collider.Owner.Layer)) == 0)
                continue;

            var pieces = Enumerable.Range(0, proxy.PieceCount).Select(proxy.Piece);
            if (proxy.Place() && pieces.Any(piece => circle.Overlaps(piece.Flattened)))
                first = proxy;
        }

        return first?.Collider;
    }

    /// <summary>The collider that a straight line meets first on its way from one point to another.</summary>
    public Collider? FirstOnLine(Vector3 from, Vector3 to)
    {
        var point = Hull.Ball(from, 0);
        (Collider? Collider, float Share) first = (null, float.MaxValue);
        foreach (var proxy in broadPhase.Proxies)
        {
            if (proxy.IsVacant || !proxy.Place())
                continue;

            for (var i = 0; i < proxy.PieceCount; i++)
            {
                if (point.Sweep(to - from, proxy.Piece(i)) is { } share && share < first.Share)
                    first = (proxy.Collider, share);
            }
        }

        return first.Collider;
    }

    internal ColliderProxy Join(Collider collider) => broadPhase.Add(collider);

    internal long NextSerial() => ++lastSerial;

    internal void Simulate()
    {
        foreach (var body in FreeBodies)
            body.PlanMove();

        foreach (var (a, b) in broadPhase.FindPairs())
        {
            if (MomentOfContact(a, b) is { } moment)
                reporter.Add(new Contact(a, b), moment);
        }

        solver?.Solve();
        foreach (var body in FreeBodies)
            body.Move();
        foreach (var proxy in broadPhase.Proxies)
            proxy.EndStep();
    }

    internal void DeliverContacts() => reporter.Deliver();

    internal void Dispose() => solver?.Dispose();
}
