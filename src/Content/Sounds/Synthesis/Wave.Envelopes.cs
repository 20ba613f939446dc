namespace Lanemarch.Content;

internal sealed partial class Wave
{
    /// <summary>Shapes the wave like something struck: a quick rise, then dying away over its whole length.</summary>
    public Wave Strike(float attack = 0.002f) => Decay(to: 0.015f).Fade(attack, Seconds / 4);

    /// <summary>Lets the level fall exponentially to a share of what it was.</summary>
    public Wave Decay(float to)
    {
        var fall = StepTowards(to);
        var level = 1f;
        foreach (ref var sample in Samples.AsSpan())
        {
            sample *= level;
            level *= fall;
        }

        return this;
    }

    /// <summary>Eases in from silence and out to silence, over the given seconds at either end.</summary>
    public Wave Fade(float attack, float release)
    {
        var rise = SamplesIn(attack);
        for (var i = 0; i < rise; i++)
            Samples[i] *= Smooth((float)i / rise);

        var fall = SamplesIn(release);
        for (var i = 0; i < fall; i++)
            Samples[^(i + 1)] *= Smooth((float)i / fall);

        return this;
    }

    private static float Smooth(float share) => share * share * (3 - 2 * share);
}
