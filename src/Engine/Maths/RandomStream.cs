namespace Lanemarch.Engine;

/// <summary>A seeded source of chance. Its ranges are named for whether they include their upper bound.</summary>
public sealed class RandomStream(Random source)
{
    private readonly Random random = source;

    public RandomStream(int seed)
        : this(new Random(seed))
    {
    }

    /// <summary>A whole number from 0 up to, but not including, the limit.</summary>
    public int Below(int limit) => random.Next(limit);

    /// <summary>A whole number from min to max, both included.</summary>
    public int Between(int min, int max) => random.Next(min, max + 1);

    public float Between(float min, float max) => min + (max - min) * random.NextSingle();

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(random.NextSingle());
    }

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Between(-1f, 1f), Between(-1f, 1f), Between(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
