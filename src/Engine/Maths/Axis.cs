namespace Lanemarch.Engine;

/// <summary>The world's directions: +x is right, +y up, and +z along the lane, away from the camera.</summary>
public static class Axis
{
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Left => -Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => -Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;
    public static Vector3 Back => -Vector3.UnitZ;
}
