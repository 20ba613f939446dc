/*
 * Builds the two end-of-run tunes as recipes: each receives a silent wave from Clip, layers notes
 * and drums onto it at times counted in steps, and returns it. Echo comes last so that it repeats
 * the whole mix. Clip normalises the result, so the gains here matter only relative to each other.
 */
using static Lanemarch.Content.Instruments;
using static Lanemarch.Content.Percussion;

namespace Lanemarch.Content;

public static partial class Sounds
{
    /// <summary>A fanfare that climbs through the subdominant and the dominant to a held tonic chord.</summary>
    private static Wave Victory(Wave mix)
    {
        const float Step = 0.13f;
        // Nine melody notes fill steps 0 to 8, so the held chord lands on step 9, at 1.17 s. The
        // three bass notes last three steps each and change with every third melody note.
        const float Arrival = 9 * Step;

        return mix
            .AddRun(hertz => Horn(hertz, Step), "E4 G4 C5 F4 A4 D5 G4 B4 D5", apart: Step)
            .AddRun(hertz => Marimba(hertz, 0.3f), "E5 G5 C6 F5 A5 D6 G5 B5 D6", apart: Step, gain: 0.5f)
            .AddRun(hertz => Bass(hertz, 3 * Step), "C3 F2 G2", apart: 3 * Step, gain: 0.7f)
            .Add(Snare(), 0.7f, at: Arrival - 2 * Step)
            .Add(Snare(), 0.9f, at: Arrival - Step)
            .Add(Kick(), at: Arrival)
            .Add(Cymbal(), 0.6f, at: Arrival)
            .Add(Bass(Pitch.Of("C2"), 1.4f), 0.7f, at: Arrival)
            .AddRun(hertz => Horn(hertz, 1.4f).Fade(0, 0.7f), "G4 C5 E5", apart: 0, gain: 0.6f, at: Arrival)
            .AddRun(hertz => Bell(hertz, 1.1f), "C6 E6 G6 C7", apart: Step, gain: 0.45f, at: Arrival)
            .Echo(0.19f, 0.18f);
    }

    /// <summary>A short sigh down to C minor: rueful rather than mocking, since most runs end with it.</summary>
    private static Wave Defeat(Wave mix)
    {
        const float Step = 0.3f;
        // The four falling notes take 0.3 s each, which puts the final chord at 1.2 s and leaves
        // 1.6 s of the 2.8 s clip for it to die away.
        const float Arrival = 4 * Step;

        return mix
            .AddRun(hertz => Flute(hertz, Step), "G5 D#5 F5 D5", apart: Step)
            .AddRun(hertz => Marimba(hertz, 0.5f), "D#4 G4 G#4 B3", apart: Step, gain: 0.6f)
            .AddRun(hertz => Bass(hertz, Step), "C3 C3 F2 G2", apart: Step, gain: 0.6f)
            .Add(Flute(Pitch.Of("C5"), 1.2f).Fade(0, 0.8f), at: Arrival)
            .Add(Bass(Pitch.Of("C2"), 1.2f).Fade(0, 0.5f), 0.6f, at: Arrival)
            .AddRun(hertz => Marimba(hertz, 1.1f), "G4 D#4 C4", apart: 0.09f, gain: 0.5f, at: Arrival)
            .Echo(0.21f, 0.2f);
    }
}
