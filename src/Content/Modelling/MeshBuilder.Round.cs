namespace Lanemarch.Content;

public sealed partial class MeshBuilder
{
    /// <summary>2 x sides x (bands - 1) triangles.</summary>
    public MeshBuilder Ball(Color color, float radius, int sides = 8, int bands = 5) =>
        Ellipsoid(color, radius, radius, radius, sides, bands);

    /// <summary>A ball with a radius of its own along each axis.</summary>
    public MeshBuilder Ellipsoid(Color color, float x, float y, float z, int sides = 8, int bands = 5)
    {
        var rings = Enumerable.Range(0, bands + 1)
            .Select(band => float.SinCosPi(band / (float)bands))
            .Select(angle => Circle(x * angle.SinPi, z * angle.SinPi, -y * angle.CosPi, sides));
        return Add(new Surface(color).Loft([.. rings]).ToMesh());
    }

    /// <summary>Upright, as are the cone and the frustum.</summary>
    public MeshBuilder Cylinder(Color color, float radius, float height, int sides = 8) =>
        Frustum(color, radius, radius, height, sides);

    public MeshBuilder Cone(Color color, float radius, float height, int sides = 8) =>
        Frustum(color, radius, 0, height, sides);

    public MeshBuilder Frustum(Color color, float bottomRadius, float topRadius, float height, int sides = 8) =>
        Lathe(color, sides, new(bottomRadius, -height / 2), new(topRadius, height / 2));

    /// <summary>A profile of (radius, y) points, from the bottom up, spun round the y axis and closed.</summary>
    public MeshBuilder Lathe(Color color, int sides, params Vector2[] profile) =>
        Add(new Surface(color).Loft([.. profile.Select(point => Circle(point.X, point.X, point.Y, sides))]).ToMesh());

    /// <summary>A round bar between two points. It is placed and turned already.</summary>
    public MeshBuilder Rod(Color color, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 6)
    {
        var along = Vector3.Normalize(to - from);
        var rotation = Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(along.X, along.Z), MathF.Acos(Math.Clamp(along.Y, -1, 1)), 0);
        Frustum(color, radius, endRadius ?? radius, Vector3.Distance(from, to), sides);
        return Change(Last with { Position = (from + to) / 2, Rotation = rotation });
    }

    /// <summary>A ring that lies flat. The radius runs to the middle of its tube.</summary>
    public MeshBuilder Torus(Color color, float radius, float tubeRadius, int sides = 10, int tubeSides = 4)
    {
        var rings = Enumerable.Range(0, tubeSides + 1)
            .Select(step => float.SinCosPi(2f * step / tubeSides))
            .Select(angle => (Reach: radius + tubeRadius * angle.CosPi, Level: tubeRadius * angle.SinPi))
            .Select(ring => Circle(ring.Reach, ring.Reach, ring.Level, sides));
        return Add(new Surface(color).Tube([.. rings]).ToMesh());
    }

    /// <summary>A circle that faces up.</summary>
    public MeshBuilder Disc(Color color, float radius, int sides = 12) =>
        Add(new Surface(color).Face([.. Circle(radius, radius, 0, sides).Reverse()]).ToMesh());

    /// <summary>A disc that faces up and fades to nothing at its rim, for a material that is not opaque.</summary>
    public MeshBuilder SoftDisc(Color color, float radius, float solidShare = 0.5f, int sides = 10)
    {
        var core = radius * solidShare;
        var disc = new Surface(color)
            .Tube(Circle(radius, radius, 0, sides), Circle(core, core, 0, sides))
            .Face([.. Circle(core, core, 0, sides).Reverse()]).ToMesh();
        return Add(Surface.Repainted(
            disc, vertex => vertex.Position.Length() > (core + radius) / 2 ? color.WithAlpha(0) : color));
    }

    // Half a step round, so that four sides make a square that follows the axes.
    private static Vector3[] Circle(float x, float z, float level, int sides) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(side => float.SinCosPi((2f * side + 1) / sides))
            .Select(angle => new Vector3(x * angle.CosPi, level, z * angle.SinPi)),
    ];
}
