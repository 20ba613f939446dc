namespace Lanemarch.Engine;

/// <summary>The air and the light of the world.</summary>
public sealed record Sky : IAsset
{
    /// <summary>The backdrop at the top of the screen.</summary>
    public Color Zenith { get; init; } = Color.Hex(0x5AB4F5);

    /// <summary>The backdrop further down, and the colour that distant things fade into.</summary>
    public Color Haze { get; init; } = Color.Hex(0xCDEBFF);

    /// <summary>The distances from the camera at which the fog begins and is complete.</summary>
    public (float Start, float End) Fog { get; init; } = (35, 80);

    /// <summary>The direction in which sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new Vector3(0.45f, -0.8f, 0.4f));

    public Color Sun { get; init; } = new(0.5f, 0.48f, 0.42f);

    /// <summary>The ambient light on surfaces that face up.</summary>
    public Color SkyLight { get; init; } = new(0.62f, 0.65f, 0.7f);

    /// <summary>The ambient light on surfaces that face down.</summary>
    public Color GroundLight { get; init; } = new(0.5f, 0.46f, 0.44f);
}
