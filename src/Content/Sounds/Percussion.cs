using static Lanemarch.Content.Instruments;
using static Lanemarch.Content.Wave;

namespace Lanemarch.Content;

/// <summary>Drums, and the knocks, clangs and puffs that the effects are made of.</summary>
internal static class Percussion
{
    public static Wave Kick() => Thump(150, 0.2f);

    public static Wave Snare() =>
        Noise(0.15f, seed: 1).BandPass(3200, 1800, 0.8f).LowPass(7000).Strike().Add(Thump(260, 0.07f), 0.35f);

    public static Wave Shaker() => Noise(0.06f, seed: 2).BandPass(7000, 7000, 1.5f).Strike(0.006f);

    public static Wave Cymbal() => Noise(1.4f, seed: 3).HighPass(4000).LowPass(10000, 5000).Strike(0.004f);

    public static Wave Thump(float hertz, float seconds) =>
        Glide(Timbre.Sine, hertz, hertz * 0.3f, seconds).Strike();

    /// <summary>A knock on wood: the overtones of a free bar, damped at once, with a little grit.</summary>
    public static Wave Knock(float hertz, float seconds) =>
        Ring(hertz, seconds)
            .Add(Ring(hertz * 1.58f, seconds * 0.6f), 0.5f)
            .Add(Ring(hertz * 2.76f, seconds * 0.4f), 0.35f)
            .Add(Noise(0.015f, seed: 4).BandPass(2500, 1500, 1).Strike(), 0.8f);

    /// <summary>A blow on iron: partials that fit no scale and ring on.</summary>
    public static Wave Clang(float hertz, float seconds) =>
        Ring(hertz, seconds)
            .Add(Ring(hertz * 1.47f, seconds * 0.9f), 0.7f)
            .Add(Ring(hertz * 2.09f, seconds * 0.7f), 0.6f)
            .Add(Ring(hertz * 3.39f, seconds * 0.5f), 0.4f)
            .Add(Ring(hertz * 5.12f, seconds * 0.3f), 0.25f);

    /// <summary>A burst of air or dust that dulls as it dies.</summary>
    public static Wave Puff(float hertz, float seconds) =>
        Noise(seconds, seed: 5).LowPass(hertz, hertz / 6).Strike(0.004f);

    /// <summary>A swell of air that passes from one pitch to another.</summary>
    public static Wave Whoosh(float fromHertz, float toHertz, float seconds) =>
        Noise(seconds, seed: 6).BandPass(fromHertz, toHertz, 2).LowPass(6000).Fade(seconds * 0.6f, seconds * 0.4f);
}
