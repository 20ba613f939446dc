using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Lanemarch.Engine;

/// <summary>
/// A convex piece of a collider, as it lies in the world: a box with the half edges X, Y and Z, rounded by a radius,
/// which makes spheres and capsules too, or else a triangle with those corners. All three count from the centre.
/// </summary>
internal readonly record struct Hull(Vector3 Center, Vector3 X, Vector3 Y, Vector3 Z, float Radius = 0)
    : ISupportMappable
{
    private bool IsTriangle { get; init; }

    /// <summary>How far it reaches from its centre along each of the world's axes.</summary>
    public Vector3 Extent => IsTriangle
        ? Vector3.Max(Vector3.Abs(X), Vector3.Max(Vector3.Abs(Y), Vector3.Abs(Z)))
        : Vector3.Abs(X) + Vector3.Abs(Y) + Vector3.Abs(Z) + new Vector3(Radius);

    /// <summary>The corners that it can stand on: a box's eight, or the two ends of a capsule's stem.</summary>
    public int CornerCount => IsTriangle || Y == Vector3.Zero ? 0 : Radius > 0 ? 2 : 8;

    /// <summary>Its shadow on the x-y plane.</summary>
    public Hull Flattened => this with { Center = Flat(Center), X = Flat(X), Y = Flat(Y), Z = Flat(Z) };

    /// <summary>The hull of a whole collider. For triangles that is the box round them.</summary>
    public static Hull Of(Collider collider, in Matrix4x4 matrix)
    {
        var center = Vector3.Transform(collider.Center, matrix);
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        switch (collider.Shape)
        {
            case ColliderShape.Box box:
                return Box(center, box.Size / 2);
            case ColliderShape.Sphere sphere:
                return Ball(center, sphere.Radius * Math.Max(Width(), y.Length()));
            case ColliderShape.Capsule capsule:
                var radius = capsule.Radius * Width();
                var stem = y.Direction() * Math.Max(0, capsule.Height / 2 * y.Length() - radius);
                return new Hull(center, default, stem, default, radius);
            default:
                var bounds = ((ColliderShape.Triangles)collider.Shape).Mesh.Bounds;
                return Box(center + Vector3.TransformNormal(bounds.Center, matrix), bounds.Size / 2);
        }

        Hull Box(Vector3 middle, Vector3 half) => new(middle, x * half.X, y * half.Y, z * half.Z);

        float Width() => MathF.Sqrt(Math.Max(x.LengthSquared(), z.LengthSquared()));
    }

    public static Hull Ball(Vector3 center, float radius) => new(center, default, default, default, radius);

    public static Hull Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var center = (a + b + c) / 3;
        return new Hull(center, a - center, b - center, c - center) { IsTriangle = true };
    }

    public Vector3 Corner(int index) =>
        Center + ((index & 1) == 0 ? Y : -Y) + ((index & 2) == 0 ? X : -X) + ((index & 4) == 0 ? Z : -Z);

    /// <summary>
    /// The part of a large box that lies round a point. Tests of a small shape against a floor as long as the lane
    /// would drown in rounding.
    /// </summary>
    public Hull CroppedTo(Vector3 point, float reach)
    {
        if (IsTriangle)
            return this;

        var center = Center;
        var (x, y, z) = (Crop(X), Crop(Y), Crop(Z));
        return new Hull(center, x, y, z, Radius);

        Vector3 Crop(Vector3 half)
        {
            if (half.LengthSquared() <= reach * reach)
                return half;

            var length = half.Length();
            var axis = half / length;
            var slack = Math.Max(0, length - reach);
            center += axis * Math.Clamp(Vector3.Dot(point - center, axis), -slack, slack);
            return axis * reach;
        }
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        var (x, y, z) = (Vector3.Dot(toward, X), Vector3.Dot(toward, Y), Vector3.Dot(toward, Z));
        var corner = IsTriangle
            ? x >= y && x >= z ? X : y >= z ? Y : Z
            : (x < 0 ? -X : X) + (y < 0 ? -Y : Y) + (z < 0 ? -Z : Z);

        var length = Radius > 0 ? toward.Length() : 0;
        result = length > 0 ? corner + toward * (Radius / length) : corner;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    private static Vector3 Flat(Vector3 vector) => vector with { Z = 0 };
}
