namespace Lanemarch.Engine;

/// <summary>
/// The recipe for one kind of particle. Lengths are in the effect object's own units: world units on the lane,
/// canvas units on a canvas. Each pair is a range from which every particle draws its own value.
/// </summary>
public sealed record Emitter : IAsset
{
    public required Sprite Sprite { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Whether the particles add their light to what is behind them.</summary>
    public bool Glows { get; init; }

    /// <summary>How many appear at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second while the effect emits.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.4f, 0.6f);
    public (float Min, float Max) Speed { get; init; }
    public (float Min, float Max) Size { get; init; } = (0.2f, 0.3f);

    /// <summary>Degrees per second. Particles that spin also start at a random angle.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The size at the end of life, as a multiple of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The share of its life after which a particle begins to fade.</summary>
    public float FadeFrom { get; init; } = 0.5f;

    public Vector3 Origin { get; init; }

    /// <summary>The radii of the ellipsoid round the origin in which particles are born.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>The heading is this plus a random direction scaled by <see cref="Spread"/>.</summary>
    public Vector3 Direction { get; init; }

    public Vector3 Spread { get; init; } = Vector3.One;
    public Vector3 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses per second.</summary>
    public float Drag { get; init; }
}
