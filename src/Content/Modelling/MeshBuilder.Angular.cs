namespace Lanemarch.Content;

public sealed partial class MeshBuilder
{
    /// <summary>12 triangles.</summary>
    public MeshBuilder Box(Color color, float width, float height, float depth) =>
        TaperedBox(color, new Vector2(width, depth), new Vector2(width, depth), height);

    /// <summary>A box whose bottom and top each have a width and depth of their own.</summary>
    public MeshBuilder TaperedBox(Color color, Vector2 bottom, Vector2 top, float height) =>
        Add(new Surface(color).Loft(Corners(bottom, -height / 2), Corners(top, height / 2)).ToMesh());

    /// <summary>A box with its edges cut off: 60 triangles.</summary>
    public MeshBuilder BevelledBox(Color color, float width, float height, float depth, float bevel)
    {
        var (x, y, z) = (width / 2 - bevel, height / 2, depth / 2 - bevel);
        return Add(new Surface(color)
            .Loft(Ring(0, -y), Ring(bevel, bevel - y), Ring(bevel, y - bevel), Ring(0, y)).ToMesh());

        Vector3[] Ring(float reach, float level) =>
        [
            new(x + reach, level, z), new(x, level, z + reach),
            new(-x, level, z + reach), new(-x - reach, level, z),
            new(-x - reach, level, -z), new(-x, level, -z - reach),
            new(x, level, -z - reach), new(x + reach, level, -z),
        ];
    }

    /// <summary>An outline in x and y, which may be concave, given a depth along z.</summary>
    public MeshBuilder Prism(Color color, float depth, params Vector2[] outline)
    {
        var corners = Outline.Anticlockwise(outline);
        var surface = new Surface(color);
        var half = depth / 2;
        foreach (var (a, b, c) in Outline.Triangles(corners))
            surface.Face(new(a, half), new(b, half), new(c, half)).Face(new(c, -half), new(b, -half), new(a, -half));

        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            surface.Face(new(from, -half), new(to, -half), new(to, half), new(from, half));
        }

        return Add(surface.ToMesh());
    }

    /// <summary>A flat outline in x and z that faces up.</summary>
    public MeshBuilder Patch(Color color, params Vector2[] outline)
    {
        var surface = new Surface(color);
        foreach (var (a, b, c) in Outline.Triangles(Outline.Anticlockwise(outline)))
            surface.Face(new(c.X, 0, c.Y), new(b.X, 0, b.Y), new(a.X, 0, a.Y));
        return Add(surface.ToMesh());
    }

    /// <summary>A rectangle that faces up. Pitched by -90 degrees, it faces the camera.</summary>
    public MeshBuilder Quad(Color color, float width, float depth) => Add(new Mesh(
        [
            .. Corners(new Vector2(width, depth), 0).Select(corner =>
                new Vertex(corner, Vector3.UnitY, color, new(corner.X / width + 0.5f, corner.Z / depth + 0.5f))),
        ],
        [0, 2, 1, 0, 3, 2]));

    private static Vector3[] Corners(Vector2 size, float level)
    {
        var (x, z) = (size.X / 2, size.Y / 2);
        return [new(x, level, z), new(-x, level, z), new(-x, level, -z), new(x, level, -z)];
    }
}
