namespace Lanemarch.Engine;

/// <summary>The levels of named groups of sound sources.</summary>
public sealed class Mixer : IAsset
{
    private const float Silence = -80;

    private readonly Dictionary<string, float> levels = [];

    /// <summary>A group's level in decibels: 0 leaves its sources as they are, and -80 silences them.</summary>
    public float this[string group]
    {
        get => levels.GetValueOrDefault(group);
        set => levels[group] = value;
    }

    internal float GainOf(string group) => this[group] <= Silence ? 0 : MathF.Pow(10, Math.Min(this[group], 0) / 20);
}
