namespace Lanemarch.Content;

/// <summary>Flat faces of one colour, gathered into a mesh.</summary>
internal sealed class Surface(Color color)
{
    private const float CosineOfCrease = 0.18f;

    private readonly List<Vertex> corners = [];

    /// <summary>The mesh with each normal averaged over the faces that meet there at a shallow angle.</summary>
    public static Mesh Smoothed(Mesh mesh)
    {
        var vertices = mesh.Vertices.ToArray();
        var normalsAt = vertices.ToLookup(vertex => Vector3.Round(vertex.Position * 4096), vertex => vertex.Normal);
        return Welded(mesh.Indices.ToArray().Select(index => vertices[index]).Select(vertex => vertex with
        {
            Normal = normalsAt[Vector3.Round(vertex.Position * 4096)]
                .Where(normal => Vector3.Dot(normal, vertex.Normal) > CosineOfCrease)
                .Aggregate(Vector3.Zero, Vector3.Add).Direction(),
        }));
    }

    public static Mesh Faded(Mesh mesh, Color top) => Repainted(mesh, vertex =>
        Color.Lerp(vertex.Color, top, (vertex.Position.Y - mesh.Bounds.Min.Y) / MathF.Max(mesh.Bounds.Size.Y, 1e-6f)));

    public static Mesh Repainted(Mesh mesh, Func<Vertex, Color> paint) =>
        new([.. mesh.Vertices.ToArray().Select(vertex => vertex with { Color = paint(vertex) })], [.. mesh.Indices]);

    /// <summary>A convex face. Corners that coincide, as at the tip of a cone, cost no triangle.</summary>
    public Surface Face(params ReadOnlySpan<Vector3> points)
    {
        Vector3? normal = null;
        for (var i = 2; i < points.Length; i++)
        {
            var cross = Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
            if (cross.LengthSquared() < 1e-14f)
                continue;

            normal ??= Vector3.Normalize(cross);
            foreach (var point in (ReadOnlySpan<Vector3>)[points[0], points[i - 1], points[i]])
                corners.Add(new Vertex(point, normal.Value, color));
        }

        return this;
    }

    /// <summary>The wall through rings that are given from the bottom up, each running from +x towards +z.</summary>
    public Surface Tube(params Vector3[][] rings)
    {
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
        {
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                Face(lower[i], upper[i], upper[next], lower[next]);
            }
        }

        return this;
    }

    /// <summary>A tube with both ends closed.</summary>
    public Surface Loft(params Vector3[][] rings) => Tube(rings).Face(rings[0]).Face([.. rings[^1].Reverse()]);

    public Mesh ToMesh() => Welded(corners);

    public static Mesh Welded(IEnumerable<Vertex> triangleCorners)
    {
        OrderedDictionary<Vertex, int> known = [];
        List<int> indices = [];
        foreach (var corner in triangleCorners)
        {
            known.TryAdd(corner, known.Count);
            indices.Add(known[corner]);
        }

        return new Mesh([.. known.Keys], [.. indices]);
    }
}
