/*
 * Builds star outlines and cuts outlines into triangles by ear clipping, in coordinates where y
 * points up. Triangles relies on anticlockwise corners, so an outline of unknown direction goes
 * through Anticlockwise first. Both rest on the sign of Turn.
 */
namespace Lanemarch.Content;

/// <summary>Closed flat shapes, given by their corners.</summary>
public static class Outline
{
    /// <summary>A star or a toothed wheel, with one point straight up.</summary>
    public static Vector2[] Star(int points, float outerRadius, float innerRadius) =>
    [
        .. Enumerable.Range(0, 2 * points).Select(i =>
            new Vector2(float.SinPi(i / (float)points), float.CosPi(i / (float)points))
            * (i % 2 == 0 ? outerRadius : innerRadius)),
    ];

    /// <summary>
    /// Returns the caller's own array when the direction is already right, and a reversed copy
    /// otherwise. Star runs clockwise from its top point, so its corners come back reversed.
    /// </summary>
    internal static Vector2[] Anticlockwise(Vector2[] corners)
    {
        // The sum is twice the signed area: the square (0,0), (1,0), (1,1), (0,1) gives 0 + 1 + 1
        // + 0 = 2, and -2 the other way round.
        var area = corners.Select((corner, i) => Turn(Vector2.Zero, corner, corners[(i + 1) % corners.Length])).Sum();
        return area >= 0 ? corners : [.. corners.Reverse()];
    }

    /// <summary>Cuts an anticlockwise outline into triangles, one ear at a time.</summary>
    internal static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangles(Vector2[] corners)
    {
        var left = corners.ToList();
        while (left.Count >= 3)
        {
            // If no corner qualifies, this gives 0, and that corner is cut all the same, so the
            // loop still ends after n - 2 triangles.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return TriangleAt(ear);
            left.RemoveAt(ear);
        }

        (Vector2 A, Vector2 B, Vector2 C) TriangleAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = TriangleAt(i);
            // A hollow or straight corner is no ear, nor is one whose triangle holds another
            // corner, even on its edge. Except compares by value, so a corner that coincides with
            // a, b or c does not count.
            return Turn(a, b, c) > 0 && !left.Except([a, b, c])
                .Any(point => Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0);
        }
    }

    /// <summary>
    /// Twice the signed area of the triangle: positive when a, b, c run anticlockwise, zero when
    /// they lie on one line.
    /// </summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
