/*
 * Holds the recipes for short lane effects, each layering a few synthesised knocks, thumps, tones
 * or noises onto the silent wave that Clip passes in. The length of that wave is set in
 * Sounds.Effects or ExperienceHit, and Add drops whatever runs past it, so a longer or later layer
 * here needs a longer clip there. Gains above 1 are usable because Clip scales the finished mix to
 * its peak.
 */
using static Lanemarch.Content.Instruments;
using static Lanemarch.Content.Percussion;
using static Lanemarch.Content.Wave;

namespace Lanemarch.Content;

public static partial class Sounds
{
    private static Wave GateBubble(Wave mix) => mix
        .Add(Glide(Timbre.Sine, 560, 1500, 0.08f).Strike(0.006f));

    private static Wave CubeTick(Wave mix) => mix
        .Add(Marimba(Pitch.Of("D5"), 0.07f));

    private static Wave PlatformCharges(Wave mix) => mix
        .Add(Glide(Timbre.Sine, Pitch.Of("E6"), Pitch.Of("G5"), 0.09f).Strike(0.005f))
        .Add(Ring(Pitch.Of("G6"), 0.1f), 0.4f, at: 0.025f);

    private static Wave PenThud(Wave mix) => mix
        .Add(Puff(2400, 0.1f))
        .Add(Thump(240, 0.07f), 0.25f);

    private static Wave RockChips(Wave mix) => mix
        .Add(Clang(1250, 0.07f), 0.4f)
        .Add(Knock(620, 0.05f));

    /// <summary>
    /// The last bell starts at 0.09 s and is asked to ring for 0.2 s, so the 0.4 s clip leaves
    /// about 0.11 s for the echo to trail off.
    /// </summary>
    private static Wave GemBreaksOff(Wave mix) => mix
        .Add(Noise(0.05f, seed: 7).BandPass(5000, 3000, 2).Strike(), 0.7f)
        .AddRun(hertz => Bell(hertz, 0.2f), "A6 E7 D7 G7", apart: 0.03f)
        .Echo(0.09f, 0.25f);

    private static Wave BoxKnock(Wave mix) => mix
        .Add(Knock(290, 0.09f))
        .Add(Thump(190, 0.07f), 0.4f);

    /// <summary>
    /// The later knocks come at uneven gaps and fall from 0.7 to 0.15 in gain, like pieces
    /// settling. The last starts at 0.28 s and must end within the 0.36 s clip.
    /// </summary>
    private static Wave BoxBreaks(Wave mix) => mix
        .Add(Thump(210, 0.16f))
        .Add(Puff(4500, 0.26f), 1.6f)
        .Add(Knock(340, 0.1f), 0.7f)
        .Add(Knock(520, 0.07f), 0.55f, at: 0.06f)
        .Add(Knock(410, 0.08f), 0.4f, at: 0.14f)
        .Add(Knock(640, 0.06f), 0.25f, at: 0.2f)
        .Add(Knock(470, 0.06f), 0.15f, at: 0.28f);

    private static Wave BoxTumbles(Wave mix) => mix
        .Add(Knock(220, 0.13f))
        .Add(Knock(300, 0.09f), 0.6f, at: 0.12f)
        .Add(Knock(260, 0.08f), 0.3f, at: 0.21f);

    private static Wave PlankSnaps(Wave mix) => mix
        .Add(Noise(0.06f, seed: 8).BandPass(2600, 900, 2).Strike(), 1.6f)
        .Add(Knock(560, 0.08f), 0.8f)
        .Add(Knock(430, 0.09f), 0.5f, at: 0.06f);

    private static Wave LockBursts(Wave mix) => mix
        .Add(Thump(220, 0.12f), 1.5f)
        .Add(Clang(440, 0.5f))
        .Add(Clang(700, 0.3f), 0.45f, at: 0.11f)
        .Add(Clang(930, 0.2f), 0.2f, at: 0.2f);

    private static Wave UnitFalls(Wave mix) => mix
        .Add(Puff(1800, 0.3f), 2.5f)
        .Add(Glide(Timbre.Round, 400, 80, 0.24f).Strike(0.004f), 0.8f);

    /// <summary>
    /// The vibrato runs at 5.5 Hz, so the rising tone wobbles nearly twice in 0.34 s, by a quarter
    /// of its pitch either way. Decay to 0.1 is used in place of Strike, whose fall to 0.015 would
    /// bury the later wobble.
    /// </summary>
    private static Wave ArmyBounces(Wave mix) => mix
        .Add(Thump(180, 0.14f))
        .Add(Glide(Timbre.Hollow, 140, 330, 0.34f, vibrato: 0.25f).Decay(to: 0.1f).Fade(0.015f, 0.1f), 0.9f);
}
