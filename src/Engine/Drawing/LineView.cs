namespace Lanemarch.Engine;

/// <summary>A flat ribbon through points of its object's own space, drawn by the object's mesh view.</summary>
public sealed class LineView : Component
{
    private Vector3[] points = [];

    public float Width { get; init; } = 0.1f;

    /// <summary>The direction that the ribbon's front is turned to.</summary>
    public Vector3 Facing { get; init; } = Axis.Back;

    public IReadOnlyList<Vector3> Points
    {
        get => points;
        set
        {
            points = [.. value];
            Redraw();
        }
    }

    /// <summary>The ribbon as a new mesh in world space.</summary>
    public Mesh Bake() => Mesh.Combine((Ribbon(), Owner.WorldMatrix));

    private protected override void RunningChanged() => Redraw();

    private void Redraw()
    {
        if (IsCreated && TryGet(out MeshView? view))
            view.Mesh = IsRunning ? Ribbon() : null;
    }

    private Mesh Ribbon()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var i = 0; i < points.Length; i++)
        {
            var heading = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            var toEdge = Vector3.Cross(Facing, heading).Direction() * Width / 2;
            var first = vertices.Count;
            vertices.Add(new Vertex(points[i] + toEdge, Facing, Color.White));
            vertices.Add(new Vertex(points[i] - toEdge, Facing, Color.White));
            if (i > 0)
                indices.AddRange(first - 2, first - 1, first, first, first - 1, first + 1);
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
