namespace lib.wuq.Tool.LineRenderer;

/// <summary>A cubic curve: its start, two control points and its end.</summary>
public sealed class BezierCurve(Vector3[] points)
{
    public Vector3[] Points = points;

    public BezierCurve()
        : this(new Vector3[4])
    {
    }

    public Vector3 StartPosition => Points[0];
    public Vector3 EndPosition => Points[3];

    /// <summary>The point at a share t of the curve, from 0 to 1.</summary>
    public Vector3 GetSegment(float t)
    {
        t = Math.Clamp(t, 0, 1);
        var rest = 1 - t;
        return rest * rest * rest * Points[0]
            + 3 * rest * rest * t * Points[1]
            + 3 * rest * t * t * Points[2]
            + t * t * t * Points[3];
    }

    /// <summary>The starts of so many sections. The end is left out, since the next curve begins there.</summary>
    public Vector3[] GetSegments(int count) =>
        [.. Enumerable.Range(0, count).Select(i => GetSegment((float)i / count))];
}
