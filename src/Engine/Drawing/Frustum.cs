/*
 * Tests a box against the six clip planes taken from a view-projection matrix.
 */
namespace Lanemarch.Engine;

/// <summary>The part of the world that a camera sees.</summary>
public readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>
    /// A visible point has x and y from -w to w, and z from 0 to w.
    /// </summary>
    public bool Meets(in Bounds box) =>
        Reaches(box, columns.W + columns.X) && Reaches(box, columns.W - columns.X)
        && Reaches(box, columns.W + columns.Y) && Reaches(box, columns.W - columns.Y)
        && Reaches(box, columns.Z) && Reaches(box, columns.W - columns.Z);

    private static bool Reaches(in Bounds box, Vector4 plane)
    {
        var normal = plane.AsVector3();
        // Measures the corner farthest along the normal; only the sign counts, so the plane needs
        // no normalising.
        return Vector3.Dot(normal, box.Center) + Vector3.Dot(Vector3.Abs(normal), box.Size / 2) + plane.W >= 0;
    }
}
