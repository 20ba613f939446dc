namespace Lanemarch.Content;

public sealed partial class MeshBuilder
{
    /// <summary>A closed, bent tube through points of (x, y, z, radius): a tail, a horn, a trunk.</summary>
    public MeshBuilder Sweep(Color color, int sides, params Vector4[] path)
    {
        var rings = new Vector3[path.Length][];
        var (heading, rotation) = (Axis.Up, Quaternion.Identity);
        for (var i = 0; i < path.Length; i++)
        {
            var next = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).AsVector3().Direction();
            var turn = new Quaternion(Vector3.Cross(heading, next), 1 + Vector3.Dot(heading, next));
            (heading, rotation) = (next, Quaternion.Normalize(turn) * rotation);
            var (centre, radius) = (path[i].AsVector3(), path[i].W);
            rings[i] = [.. Circle(radius, radius, 0, sides).Select(at => centre + Vector3.Transform(at, rotation))];
        }

        return Add(new Surface(color).Loft(rings).ToMesh());
    }

    /// <summary>Like <see cref="Lathe"/>, but open at both ends, for where they are never seen.</summary>
    public MeshBuilder Sleeve(Color color, int sides, params Vector2[] profile) =>
        Add(new Surface(color).Tube([.. profile.Select(point => Circle(point.X, point.X, point.Y, sides))]).ToMesh());

    /// <summary>A folded leaf that arches from the origin along +z and is seen from both sides: 16 triangles.</summary>
    public MeshBuilder Leaf(Color color, float length, float width, float arch)
    {
        var surface = new Surface(color);
        (Vector3 Rib, Vector3 Edge)[] cuts =
            [Cut(0, 0, 0), Cut(0.38f, 1, 0.5f), Cut(0.74f, 0.85f, 0.42f), Cut(1, 0, 0)];
        foreach (var (from, to) in cuts.Zip(cuts.Skip(1)))
            surface.Face(from.Rib, to.Rib, to.Edge, from.Edge).Face(from.Edge, to.Edge, to.Rib, from.Rib);
        return Add(new MeshBuilder().Add(surface.ToMesh()).Mirrored());

        (Vector3, Vector3) Cut(float along, float rise, float reach)
        {
            var rib = new Vector3(0, arch * rise, length * along);
            return (rib, rib + new Vector3(1, -0.35f, 0) * reach * width);
        }
    }

    /// <summary>Colours each corner of the piece by where it lies, before the piece is turned or placed.</summary>
    public MeshBuilder Painted(Func<Vector3, Color> paint) =>
        Change(Last with { Shape = Surface.Repainted(Last.Shape, vertex => paint(vertex.Position)) });
}
