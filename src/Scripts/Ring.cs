namespace Lanemarch.Scripts;

/// <summary>One of the concentric rings on which warriors stand.</summary>
internal readonly record struct Ring(float Radius, int Places)
{
    /// <summary>The ring of that number, from 1. Its places are as close together as those of the first.</summary>
    public static Ring Numbered(int number, float firstRadius, float increment, float firstPlaces)
    {
        var radius = firstRadius + increment * (number - 1);
        return new Ring(radius, (int)MathF.Ceiling(radius * firstPlaces / firstRadius));
    }

    /// <summary>The offset of a place from the centre. They run anticlockwise from the right.</summary>
    public Vector3 Place(int index)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(360f / Places * index));
        return new Vector3(cos, 0, sin) * Radius;
    }
}
