namespace Lanemarch.Engine;

/// <summary>A mono sound. Its samples are made when they are first needed, on whichever thread asks.</summary>
public sealed class SoundClip(string name, float length, Func<float[]> synthesise) : IAsset
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public float[] Samples => samples.Value;

    /// <summary>Whether the samples can be had without waiting.</summary>
    public bool IsSynthesised => samples.IsValueCreated;
}
