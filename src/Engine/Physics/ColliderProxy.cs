namespace Lanemarch.Engine;

/// <summary>A collider as the simulation sees it during a step. Proxies are reused as colliders come and go.</summary>
internal sealed class ColliderProxy
{
    // Further than this between two steps is a jump, which passes through nothing.
    private const float LongestDrift = 1;

    private Vector3? lastPosition;
    private Vector3? landedAt;

    public Collider Collider { get; private set; } = null!;
    public RigidBody? Body { get; set; }

    /// <summary>Names one unbroken stay in the world, so that no contact outlives it. 0 while vacant.</summary>
    public long Serial { get; private set; }

    public bool IsVacant => Serial == 0;

    /// <summary>False when it is kinematic or has no body.</summary>
    public bool IsDynamic { get; private set; }

    public bool IsFree { get; private set; }
    public Hull Hull { get; private set; }

    /// <summary>How far its parents or the game's code have moved it since the last step.</summary>
    public Vector3 Drift { get; private set; }

    /// <summary>How far its body is about to move it.</summary>
    public Vector3 Shift { get; private set; }

    /// <summary>Holds all of its way from the last step to the end of this one.</summary>
    public Bounds Bounds { get; private set; }

    public int PieceCount => Collider.Shape is ColliderShape.Triangles { Mesh: var mesh } ? mesh.Indices.Length / 3 : 1;

    public void Occupy(Collider collider)
    {
        Collider = collider;
        StartAfresh();
    }

    public void Vacate() => (Collider, Body, Serial) = (null!, null, 0);

    /// <summary>Takes the object's present place. False when a scale of 0 leaves nothing to touch.</summary>
    public bool Place()
    {
        ref readonly var matrix = ref Collider.Owner.WorldMatrix;
        Hull = Hull.Of(Collider, matrix);
        return Vector3.Dot(Vector3.Cross(matrix.X.AsVector3(), matrix.Y.AsVector3()), matrix.Z.AsVector3()) != 0;
    }

    public bool BeginStep()
    {
        IsDynamic = Body is { IsRunning: true, IsKinematic: false };
        IsFree = IsDynamic && Body!.IsFree;
        Shift = IsFree ? Body!.Shift : Vector3.Zero;
        if (IsFree && landedAt is { } landed && landed != Collider.Owner.LocalPosition)
            StartAfresh();

        var position = Collider.Owner.Position;
        var drift = position - (lastPosition ?? position);
        Drift = drift.LengthSquared() <= LongestDrift * LongestDrift ? drift : Vector3.Zero;
        (lastPosition, landedAt) = (position, null);

        var hasSize = Place();
        var (center, extent) = (Hull.Center, Hull.Extent);
        Bounds = new Bounds(
            center - extent + Vector3.MinNative(Vector3.Zero, Vector3.MinNative(-Drift, Shift)),
            center + extent + Vector3.MaxNative(Vector3.Zero, Vector3.MaxNative(-Drift, Shift)));
        return hasSize;
    }

    public void EndStep()
    {
        if (IsFree)
            (lastPosition, landedAt) = (Collider.Owner.Position, Collider.Owner.LocalPosition);
    }

    /// <summary>One of its convex pieces. A triangle has no front or back.</summary>
    public Hull Piece(int index)
    {
        if (Collider.Shape is not ColliderShape.Triangles { Mesh: var mesh })
            return Hull;

        return Hull.Triangle(Corner(0), Corner(1), Corner(2));

        Vector3 Corner(int corner) =>
            Collider.Owner.ToWorld(Collider.Center + mesh.Vertices[mesh.Indices[3 * index + corner]].Position);
    }

    private void StartAfresh() => (Serial, lastPosition, landedAt) = (Physics.NextSerial(), null, null);
}
