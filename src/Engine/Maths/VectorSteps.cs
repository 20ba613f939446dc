namespace Lanemarch.Engine;

/// <summary>Vector operations that are safe at length zero.</summary>
public static class VectorSteps
{
    private const float Negligible = 0.00001f;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Direction(this Vector3 vector)
    {
        var length = vector.Length();
        return length < Negligible ? Vector3.Zero : vector / length;
    }

    /// <summary>Goes at most the given distance toward the target, and never past it.</summary>
    public static Vector3 Toward(this Vector3 from, Vector3 target, float distance) =>
        Vector3.Distance(from, target) <= distance ? target : from + (target - from).Direction() * distance;
}
