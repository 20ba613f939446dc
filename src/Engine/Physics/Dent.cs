namespace Lanemarch.Engine;

/// <summary>A point of one solid that lies so deep inside another. The normal points into that other.</summary>
internal readonly record struct Dent(Vector3 Point, Vector3 Normal, float Depth)
{
    /// <summary>The same for another point, as if the dented surface were flat. Its depth is negative outside.</summary>
    public Dent At(Vector3 point) => new(point, Normal, Depth + Vector3.Dot(point - Point, Normal));
}
