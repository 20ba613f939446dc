using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Lanemarch.Engine;

/// <summary>The library's tests of two convex shapes, put in terms of hulls.</summary>
internal static class HullQueries
{
    public static bool Overlaps(this in Hull a, in Hull b) =>
        NarrowPhase.Overlap(a, b, JQuaternion.Identity, b.Center - a.Center);

    /// <summary>The share of a path that the first hull goes before it touches the second, or null.</summary>
    public static float? Sweep(this in Hull a, Vector3 path, in Hull b)
    {
        if (a.Overlaps(b))
            return 0;
        if (path == Vector3.Zero)
            return null;

        var offset = b.Center - a.Center;
        var hits = NarrowPhase.Sweep(a, b, JQuaternion.Identity, offset, -path, out _, out _, out _, out var share);
        return hits && share <= 1 ? share : null;
    }

    /// <summary>Where the first hull reaches deepest into the second, or null if they are apart.</summary>
    public static Dent? DentIn(this in Hull a, in Hull b) =>
        NarrowPhase.MprEpa(
            a, b, JQuaternion.Identity, b.Center - a.Center, out var point, out _, out var normal, out var depth)
            ? new Dent(a.Center + (Vector3)point, normal, depth)
            : null;
}
