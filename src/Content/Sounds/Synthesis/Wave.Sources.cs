namespace Lanemarch.Content;

internal sealed partial class Wave
{
    private const float VibratoHertz = 5.5f;

    /// <summary>A steady tone. <paramref name="vibrato"/> is the share by which its pitch wavers.</summary>
    public static Wave Tone(Timbre timbre, float hertz, float seconds, float vibrato = 0) =>
        Glide(timbre, hertz, hertz, seconds, vibrato);

    /// <summary>A tone that slides from one pitch to another at an even musical pace.</summary>
    public static Wave Glide(Timbre timbre, float fromHertz, float toHertz, float seconds, float vibrato = 0)
    {
        var wave = new Wave(seconds);
        var samples = wave.Samples;
        var slide = wave.StepTowards(toHertz / fromHertz);
        var speed = fromHertz / Rate;
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = timbre.At(phase);
            var waver = vibrato == 0 ? 0 : vibrato * MathF.Sin(MathF.Tau * VibratoHertz * i / Rate);
            phase += speed * (1 + waver);
            phase -= MathF.Floor(phase);
            speed *= slide;
        }

        return wave;
    }

    /// <summary>White noise, the same every time for the same seed.</summary>
    public static Wave Noise(float seconds, int seed)
    {
        var wave = new Wave(seconds);
        var random = new Random(seed);
        foreach (ref var sample in wave.Samples.AsSpan())
            sample = random.NextSingle() * 2 - 1;

        return wave;
    }
}
