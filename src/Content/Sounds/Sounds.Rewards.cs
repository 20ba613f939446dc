/*
 * Holds the recipes for interface and reward sounds, built like the other effects: each adds its
 * layers to a silent wave of fixed length and hands it back to Clip for filtering, fading and
 * levelling. Offsets are seconds from the start of the clip, so changing the pace of a run means
 * moving the layers timed to follow it.
 */
using static Lanemarch.Content.Instruments;
using static Lanemarch.Content.Percussion;
using static Lanemarch.Content.Wave;

namespace Lanemarch.Content;

public static partial class Sounds
{
    private static Wave ButtonPop(Wave mix) => mix
        .Add(Glide(Timbre.Round, 420, 760, 0.08f).Strike())
        .Add(Ring(1900, 0.015f), 0.25f);

    private static Wave SwitchFlicks(Wave mix) => mix
        .Add(Knock(900, 0.035f), 0.7f)
        .Add(Knock(1350, 0.05f), at: 0.055f);

    private static Wave CardTurns(Wave mix) => mix
        .Add(Whoosh(1200, 4500, 0.07f))
        .Add(Marimba(Pitch.Of("A5"), 0.2f), at: 0.055f);

    private static Wave WarriorJoins(Wave mix) => mix
        .Add(Glide(Timbre.Sine, 200, 520, 0.06f).Strike(), 0.7f)
        .AddRun(hertz => Marimba(hertz, 0.17f), "G4 C5 G5", apart: 0.04f, at: 0.01f);

    /// <summary>
    /// The bell enters at 0.26 s, four times the 0.065 s spacing, and so sounds as the fifth note
    /// of the run.
    /// </summary>
    private static Wave LevelUp(Wave mix) => mix
        .AddRun(hertz => Pluck(hertz, 0.28f), "C5 E5 G5 C6", apart: 0.065f)
        .Add(Bell(Pitch.Of("E6"), 0.45f), 0.9f, at: 0.26f)
        .Echo(0.13f, 0.25f);

    private static Wave BarRises(Wave mix) => mix
        .Add(Glide(Timbre.Hollow, Pitch.Of("E4"), Pitch.Of("E5"), 0.14f).Decay(to: 0.2f).Fade(0.02f, 0.05f));

    private static Wave CoinChime(Wave mix) => mix
        .Add(Bell(Pitch.Of("G6"), 0.1f), 0.8f)
        .Add(Bell(Pitch.Of("C7"), 0.22f), at: 0.04f);

    private static Wave CoinShower(Wave mix) => mix
        .Add(Clang(1100, 0.08f), 0.4f)
        .AddRun(hertz => Bell(hertz, 0.3f), "E6 C6 G6 E6 A6 C7", apart: 0.05f, at: 0.04f)
        .Echo(0.12f, 0.22f);

    /// <summary>
    /// The bells enter at 0.4 s, while the two-octave glide is in its closing fade from 0.37 to
    /// 0.45 s, so the surge passes into the chord without a gap.
    /// </summary>
    private static Wave PowerSurges(Wave mix) => mix
        .Add(Glide(Timbre.Bright, Pitch.Of("C3"), Pitch.Of("C5"), 0.45f, vibrato: 0.03f).Fade(0.2f, 0.08f), 0.7f)
        .Add(Whoosh(400, 4000, 0.45f), 0.7f)
        .AddRun(hertz => Bell(hertz, 0.55f), "C5 G5 C6 E6", apart: 0.025f, gain: 0.6f, at: 0.4f)
        .Echo(0.11f, 0.3f);

    private static Wave BugleCall(Wave mix) => mix
        .AddRun(hertz => Horn(hertz, 0.1f), "E4 G4", apart: 0.11f)
        .Add(Horn(Pitch.Of("C5"), 0.32f), at: 0.22f);
}
