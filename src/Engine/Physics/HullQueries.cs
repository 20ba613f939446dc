using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Lanemarch.Engine;

/// <summary>The library's tests of two convex shapes, put in terms of hulls.</summary>
internal static class HullQueries
{
    public static bool Overlaps(this in Hull a, in Hull b) =>
        NarrowPhase.Overlap(a, b, JQuaternion.Identity, b.Center - a.Center);

    /// <summary>The share of a path that the first hull can go before it touches the second, or null for a miss.</summary>
    public static float? Sweep(this in Hull a, Vector3 path, in Hull b)
    {
        if (a.Overlaps(b))
            return 0;

        return path != Vector3.Zero
            && NarrowPhase.Sweep(a, b, JQuaternion.Identity, b.Center - a.Center, -path, out _, out _, out _, out var share)
            && share <= 1
                ? share
                : null;
    }

    /// <summary>The points at which two hulls press into each other, and the direction from the first to the second.</summary>
    public static bool Presses(this in Hull a, in Hull b, out CollisionManifold points, out JVector normal)
    {
        var upright = JQuaternion.Identity;
        points = default;
        if (!NarrowPhase.MprEpa(a, b, upright, upright, a.Center, b.Center, out var onA, out var onB, out normal, out _))
            return false;

        points.BuildManifold(a, b, upright, upright, a.Center, b.Center, onA, onB, normal);
        return true;
    }
}
