namespace Lanemarch.Engine;

/// <summary>
/// Triangles that never change. The front of a triangle a, b, c is the side that Cross(b - a, c - a) points to.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices) : IAsset
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; } = vertices.Length == 0
        ? default
        : vertices.Aggregate(
            new Bounds(vertices[0].Position, vertices[0].Position), (box, vertex) => box.Including(vertex.Position));

    /// <summary>One mesh out of several, each put in place by its matrix.</summary>
    public static Mesh Combine(params IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> pieces)
    {
        List<Vertex> allVertices = [];
        List<int> allIndices = [];
        foreach (var (mesh, placement) in pieces)
        {
            if (!Matrix4x4.Invert(placement, out var inverse))
                continue;

            var first = allIndices.Count;
            foreach (var index in mesh.Indices)
                allIndices.Add(allVertices.Count + index);

            // A mirrored piece would be inside out.
            if (placement.GetDeterminant() < 0)
                allIndices.Reverse(first, mesh.Indices.Length);

            var forNormals = Matrix4x4.Transpose(inverse);
            foreach (var vertex in mesh.Vertices)
            {
                allVertices.Add(vertex with
                {
                    Position = Vector3.Transform(vertex.Position, placement),
                    Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Direction(),
                });
            }
        }

        return new Mesh([.. allVertices], [.. allIndices]);
    }
}
