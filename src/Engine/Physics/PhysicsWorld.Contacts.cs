namespace Lanemarch.Engine;

public sealed partial class PhysicsWorld
{
    // A body stops this far inside what it strikes, so that the next step finds the two pressed together.
    private const float Bite = 0.005f;

    private const float CropMargin = 1;

    /// <summary>The share of this step after which two colliders touch, or null if they do not.</summary>
    private float? MomentOfContact(ColliderProxy a, ColliderProxy b)
    {
        if (a.Body is not null && a.Body == b.Body)
            return null;
        if (b.IsFree && !a.IsFree)
            (a, b) = (b, a);

        float? earliest = null;
        for (int i = 0, piecesOfA = a.PieceCount; i < piecesOfA; i++)
        {
            for (int j = 0, piecesOfB = b.PieceCount; j < piecesOfB; j++)
            {
                var (pieceOfA, pieceOfB) = (Crop(a.Piece(i), b.Bounds), Crop(b.Piece(j), a.Bounds));
                if (MomentOfContact(a, pieceOfA, b, pieceOfB) is { } moment)
                    earliest = Math.Min(moment, earliest ?? moment);
            }
        }

        return earliest;
    }

    private float? MomentOfContact(ColliderProxy a, in Hull pieceOfA, ColliderProxy b, in Hull pieceOfB)
    {
        if (!a.IsFree)
            return pieceOfA.Overlaps(pieceOfB) ? 0 : null;
        if (!a.Collider.IsTrigger && !b.Collider.IsTrigger)
            return Collide(a, pieceOfA, b, pieceOfB);

        // The lane moves between the steps, and could carry a thin item over a projectile.
        var drift = a.Drift - b.Drift;
        return (pieceOfA with { Center = pieceOfA.Center - drift }).Sweep(drift + a.Shift - b.Shift, pieceOfB);
    }

    /// <summary>Keeps a free solid out of another, and gives the moment of their contact if they have one.</summary>
    private float? Collide(ColliderProxy mover, in Hull piece, ColliderProxy obstacle, in Hull struck)
    {
        var path = mover.Shift - obstacle.Shift;
        if (piece.DentIn(struck) is { } dent)
        {
            (solver ??= new ContactSolver()).Add(mover, piece, obstacle, dent);

            // A plank that lands on one end slaps down so fast that one step could take it through a thin floor.
            if (!obstacle.IsFree && Hull.Ball(piece.Center, 0).Sweep(path, struck) is { } centerStrikes and > 0)
                StopShort(mover, centerStrikes / 2);
            return 0;
        }

        var isSwept = !obstacle.IsFree || mover.Body!.IsContinuous || obstacle.Body!.IsContinuous;
        if (!isSwept || piece.Sweep(path, struck) is not { } moment)
            return null;

        StopShort(mover, moment + Bite / path.Length());
        StopShort(obstacle, moment + Bite / path.Length());
        return moment;
    }

    private static Hull Crop(in Hull piece, in Bounds other) =>
        piece.CroppedTo(other.Center, other.Size.Length() / 2 + CropMargin);

    private static void StopShort(ColliderProxy proxy, float share)
    {
        if (proxy is { IsFree: true, Body: { } body })
            body.Clearance = Math.Min(body.Clearance, share);
    }
}
