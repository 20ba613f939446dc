using static Lanemarch.Content.Wave;

namespace Lanemarch.Content;

/// <summary>The pitched voices that the music and the effects share. Each plays one note.</summary>
internal static class Instruments
{
    public static Wave Marimba(float hertz, float seconds) =>
        Ring(hertz, seconds)
            .Add(Ring(hertz * 4, seconds / 4), 0.25f)
            .Add(Ring(hertz * 2, seconds / 2), 0.12f);

    public static Wave Bell(float hertz, float seconds) =>
        Ring(hertz, seconds)
            .Add(Ring(hertz * 2, seconds * 0.6f), 0.25f)
            .Add(Ring(hertz * 2.76f, seconds * 0.3f), 0.15f);

    public static Wave Horn(float hertz, float seconds) =>
        Tone(Timbre.Bright, hertz, seconds, vibrato: 0.003f)
            .Add(Tone(Timbre.Bright, hertz * 1.004f, seconds), 0.3f)
            .LowPass(hertz * 7, hertz * 3)
            .Decay(to: 0.55f)
            .Fade(0.02f, 0.05f);

    public static Wave Flute(float hertz, float seconds) =>
        Tone(Timbre.Round, hertz, seconds, vibrato: 0.005f)
            .LowPass(hertz * 2)
            .Decay(to: 0.65f)
            .Fade(0.035f, 0.06f);

    public static Wave Pluck(float hertz, float seconds) =>
        Tone(Timbre.Bright, hertz, seconds).LowPass(hertz * 9, hertz * 1.5f).Strike(0.004f);

    /// <summary>Rich in overtones, so that the line carries on speakers too small for its fundamental.</summary>
    public static Wave Bass(float hertz, float seconds) =>
        Tone(Timbre.Bright, hertz, seconds).LowPass(hertz * 8, hertz * 2).Decay(to: 0.3f).Fade(0.008f, 0.06f);

    /// <summary>One partial of something struck.</summary>
    public static Wave Ring(float hertz, float seconds) => Tone(Timbre.Sine, hertz, seconds).Strike();
}
