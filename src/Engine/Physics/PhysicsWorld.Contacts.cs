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

        float? earliest = null;
        for (int i = 0, piecesOfA = a.PieceCount; i < piecesOfA; i++)
        {
            for (int j = 0, piecesOfB = b.PieceCount; j < piecesOfB; j++)
            {
                if (MomentOfContact(a, a.Piece(i), b, b.Piece(j)) is { } moment && !(earliest < moment))
                    earliest = moment;
            }
        }

        return earliest;
    }

    private float? MomentOfContact(ColliderProxy a, Hull pieceOfA, ColliderProxy b, Hull pieceOfB)
    {
        (pieceOfA, pieceOfB) = (Crop(pieceOfA, b.Bounds), Crop(pieceOfB, a.Bounds));
        if (!a.IsFree && !b.IsFree)
            return pieceOfA.Overlaps(pieceOfB) ? 0 : null;

        // The lane moves between the steps, and could carry a thin item over a projectile.
        if (a.Collider.IsTrigger || b.Collider.IsTrigger)
        {
            var drift = a.Drift - b.Drift;
            return (pieceOfA with { Center = pieceOfA.Center - drift }).Sweep(drift + a.Shift - b.Shift, pieceOfB);
        }

        if (pieceOfA.Presses(pieceOfB, out var points, out var normal))
        {
            (solver ??= new ContactSolver()).Add(a, b, ref points, normal);
            KeepCenterOut(a, pieceOfA.Center, b, pieceOfB);
            KeepCenterOut(b, pieceOfB.Center, a, pieceOfA);
            return 0;
        }

        if (a.IsFree && b.IsFree && !a.Body!.IsContinuous && !b.Body!.IsContinuous)
            return null;

        var path = a.Shift - b.Shift;
        if (pieceOfA.Sweep(path, pieceOfB) is not { } moment)
            return null;

        StopShort(a, moment + Bite / path.Length());
        StopShort(b, moment + Bite / path.Length());
        return moment;
    }

    private static Hull Crop(in Hull piece, in Bounds other) =>
        piece.CroppedTo(other.Center, other.Size.Length() / 2 + CropMargin);

    // A plank that lands on one end slaps down so fast that a single step could take it through a thin floor.
    private static void KeepCenterOut(ColliderProxy mover, Vector3 center, ColliderProxy obstacle, in Hull piece)
    {
        if (mover.IsFree && !obstacle.IsFree && Hull.Ball(center, 0).Sweep(mover.Shift, piece) is { } moment and > 0)
            StopShort(mover, moment / 2);
    }

    private static void StopShort(ColliderProxy proxy, float share)
    {
        if (proxy is { IsFree: true, Body: { } body })
            body.Clearance = Math.Min(body.Clearance, share);
    }
}
