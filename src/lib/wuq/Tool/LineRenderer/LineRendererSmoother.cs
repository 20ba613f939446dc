namespace lib.wuq.Tool.LineRenderer;

/// <summary>Rounds the corners of a line, and can make the line solid.</summary>
public sealed class LineRendererSmoother : Behaviour
{
    public required LineView Line;
    public Vector3[] InitialState = new Vector3[1];
    public float SmoothingLength = 2;
    public int SmoothingSections = 10;

    /// <summary>Replaces each stretch of the line by sections of a curve. A line without a corner stays.</summary>
    public void Smooth()
    {
        var points = Line.Points;
        if (points.Count < 3)
            return;

        var curves = new BezierCurve[points.Count - 1];
        for (var i = 0; i < curves.Length; i++)
        {
            var (start, end) = (points[i], points[i + 1]);
            var tangent = TangentAt(points[Math.Max(i - 1, 0)], start, end);
            curves[i] = new BezierCurve([start, start + tangent, end - tangent, end]);
        }

        curves[0].Points[2] = points[1] - TangentAt(points[0], points[1], points[2]);
        Line.Points = [.. curves.SelectMany(curve => curve.GetSegments(SmoothingSections))];
    }

    /// <summary>The shape is baked in world space, so it covers the line when this object is at the origin.</summary>
    public void GenerateMeshCollider()
    {
        var collider = Owner.Components.OfType<Collider>().FirstOrDefault(c => c.Shape is ColliderShape.Triangles)
            ?? Owner.Add<Collider>();

        var baked = Line.Bake();
        int[] bothWindings = [.. baked.Indices, .. baked.Indices];
        bothWindings.AsSpan(baked.Indices.Length).Reverse();
        collider.Shape = new ColliderShape.Triangles(new Mesh([.. baked.Vertices], bothWindings));
    }

    private Vector3 TangentAt(Vector3 previous, Vector3 point, Vector3 next) =>
        ((point - previous).Direction() + (next - point).Direction()) * SmoothingLength;
}
