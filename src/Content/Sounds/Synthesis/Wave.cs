namespace Lanemarch.Content;

/// <summary>A stretch of mono sound in the making. Every step changes it in place and returns it.</summary>
internal sealed partial class Wave(float seconds)
{
    private const float Rate = SoundClip.SampleRate;

    public float[] Samples { get; } = new float[SamplesIn(seconds)];

    public float Seconds => Samples.Length / Rate;

    /// <summary>Mixes another wave in from a given second on. What does not fit is dropped.</summary>
    public Wave Add(Wave other, float gain = 1, float at = 0)
    {
        var start = SamplesIn(at);
        Mix(other.Samples, Samples.AsSpan(start), gain);
        return this;
    }

    /// <summary>Mixes a wave in, and what does not fit at the beginning, so that a loop has no seam.</summary>
    public Wave AddLooped(Wave other, float gain = 1, float at = 0)
    {
        var room = Samples.Length - SamplesIn(at);
        if (other.Samples.Length > room)
            Mix(other.Samples.AsSpan(room), Samples, gain);

        return Add(other, gain, at);
    }

    /// <summary>Plays notes such as "C5 E5 G5" one after another, a fixed number of seconds apart.</summary>
    public Wave AddRun(Func<float, Wave> play, string notes, float apart, float gain = 1, float at = 0)
    {
        foreach (var (index, hertz) in Pitch.OfEach(notes).Index())
            Add(play(hertz), gain, at + index * apart);

        return this;
    }

    /// <summary>Repeats the sound every <paramref name="delay"/> seconds, fainter each time.</summary>
    public Wave Echo(float delay, float feedback)
    {
        var samples = Samples;
        var lag = SamplesIn(delay);
        for (var i = lag; i < samples.Length; i++)
            samples[i] += samples[i - lag] * feedback;

        return this;
    }

    /// <summary>Scales the wave so that its largest swing is <paramref name="peak"/> of full scale.</summary>
    public Wave Normalise(float peak)
    {
        var samples = Samples;
        var largest = 0f;
        foreach (var sample in samples)
            largest = MathF.Max(largest, MathF.Abs(sample));

        var gain = peak / largest;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;

        return this;
    }

    private static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * Rate);

    private static void Mix(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        var count = Math.Min(source.Length, target.Length);
        for (var i = 0; i < count; i++)
            target[i] += source[i] * gain;
    }

    /// <summary>The factor per sample that multiplies up to <paramref name="ratio"/> over the wave.</summary>
    private float StepTowards(float ratio) => MathF.Pow(ratio, 1f / Samples.Length);
}
