/*
 * Converts between two and three dimensions, dropping z or setting it to 0, and rotates by the
 * sine and cosine.
 */
namespace lib.wuq.Extension;

/// <summary>Vectors in the x-y plane.</summary>
public static class VectorExtensions
{
    public static Vector2 ToVector2(this Vector3 vector) => vector.AsVector2();

    public static Vector3 ToVector3(this Vector2 vector) => new(vector, 0);

    /// <summary>The vector turned counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 vector, float degrees)
    {
        // Turning (1, 0) by 90 degrees gives (0, 1), but for rounding.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }
}
