namespace Lanemarch.Engine;

/// <summary>A point of one solid that lies so deep inside another. The normal points into that other.</summary>
internal readonly record struct Dent(Vector3 Point, Vector3 Normal, float Depth)
{
    /// <summary>The same for another point, taking the surface as flat. Outside, the depth is negative.</summary>
    public Dent At(Vector3 point) => new(point, Normal, Depth + Vector3.Dot(point - Point, Normal));
}
