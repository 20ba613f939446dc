/*
 * Renders the whole background loop into one wave by mixing. The constructor binds seven Musicians
 * to that wave, Perform lays four sections end to end, and PlaySection hands each measure, with
 * its start in seconds, to the melody, accompaniment, bass and drum methods. Sound accumulates in
 * the loop, so Play builds a fresh March for each rendering.
 */
namespace Lanemarch.Content;

/// <summary>The background music: four sections of eight measures that fill out from marimba to full band.</summary>
internal sealed partial class March
{
    /// <summary>
    /// The 4 must match the sections that Perform plays: at about 1.905 s a measure, 4 times 8
    /// measures last about 60.95 s.
    /// </summary>
    public const float Length = 4 * SectionLength;

    private const float BeatsPerMinute = 126;
    private const float Sixteenth = 60 / BeatsPerMinute / 4;
    private const float MeasureLength = Measure.Sixteenths * Sixteenth;
    private const int MeasuresPerSection = 8;
    private const float SectionLength = MeasuresPerSection * MeasureLength;

    private readonly Wave loop = new(Length);
    private readonly Wave kick = Percussion.Kick();
    private readonly Wave snare = Percussion.Snare();
    private readonly Wave shaker = Percussion.Shaker();
    private readonly Wave cymbal = Percussion.Cymbal();
    private readonly Musician marimba, horn, flute, bells, bass, guitar, harp;

    private March()
    {
        marimba = new(loop, 0.75f, (hertz, _) => Echoed(Instruments.Marimba(hertz, 0.6f)));
        // Halving the frequency puts the horn an octave below the written tune, and doubling it
        // puts the bells an octave above, so both can double the marimba.
        horn = new(loop, 0.3f, (hertz, seconds) => Echoed(Instruments.Horn(hertz / 2, seconds)));
        flute = new(loop, 0.42f, (hertz, seconds) => Echoed(Instruments.Flute(hertz, seconds)));
        bells = new(loop, 0.2f, (hertz, _) => Echoed(Instruments.Bell(hertz * 2, 0.7f)));
        bass = new(loop, 0.42f, Instruments.Bass);
        guitar = new(loop, 0.2f, Instruments.Pluck);
        harp = new(loop, 0.26f, Instruments.Pluck);
    }

    public static Wave Play() => new March().Perform();

    private Wave Perform()
    {
        PlaySection(0, Call, [marimba], Strum, SteadyKick, LightSnare);
        PlaySection(1, Answer, [marimba, horn], Strum, SteadyKick, MarchingSnare);
        PlaySection(2, Trio, [flute], Ripple, SteadyKick, LightSnare);
        PlaySection(3, Answer, [marimba, horn, bells], Strum, DrivingKick, MarchingSnare);
        return loop;
    }

    private void PlaySection(
        int number, Measure[] measures, Musician[] leads, Action<Measure, float> accompany, string kicks, string snares)
    {
        // The start comes from the section's number, not from where the last one ended, so a ninth
        // measure would sound over the next section.
        var start = number * SectionLength;
        loop.AddLooped(cymbal, 0.25f, start);

        foreach (var (index, measure) in measures.Index())
        {
            var at = start + index * MeasureLength;
            foreach (var lead in leads)
                PlayMelody(lead, measure, at);

            accompany(measure, at);
            PlayBass(measure, at);
            Drum(kick, 0.6f, kicks, at);
            Drum(snare, 0.9f, index == measures.Length - 1 ? SnareFill : snares, at);
            Drum(shaker, 0.2f, ShakerGroove, at);
        }
    }

    private static void PlayMelody(Musician lead, Measure measure, float at)
    {
        foreach (var note in measure.Notes())
            lead.Play(note.Hertz, note.Length * Sixteenth, at + note.Start * Sixteenth);
    }

    private void PlayBass(Measure measure, float at)
    {
        for (var step = 0; step < Measure.Sixteenths; step += 4)
        {
            // Steps 0, 4, 8 and 12 give root, fifth, root, fifth. The second chord takes over at
            // step 8, so both chords open on their root.
            var chord = measure.ChordAt(step);
            bass.Play(Pitch.Of(step % 8 == 0 ? chord.Root : chord.Fifth), 2.6f * Sixteenth, at + step * Sixteenth);
        }
    }

    /// <summary>Chords between the beats, one string a moment after the other.</summary>
    private void Strum(Measure measure, float at)
    {
        for (var step = 2; step < Measure.Sixteenths; step += 4)
        {
            foreach (var (index, hertz) in Pitch.OfEach(measure.ChordAt(step).Voicing).Index())
                guitar.Play(hertz, 0.3f, at + step * Sixteenth + index * 0.006f);
        }
    }

    /// <summary>Chords broken into eighths, up and back down.</summary>
    private void Ripple(Measure measure, float at)
    {
        int[] order = [0, 1, 2, 1];
        for (var step = 0; step < Measure.Sixteenths; step += 2)
        {
            var voicing = Pitch.OfEach(measure.ChordAt(step).Voicing);
            // The index runs 0, 1, 2, 1 over four eighths, which is just as long as one chord
            // lasts, so each half measure starts the pattern afresh. A voicing needs at least
            // three notes.
            harp.Play(voicing[order[step / 2 % order.Length]], 0.8f, at + step * Sixteenth);
        }
    }

    private void Drum(Wave drum, float gain, string pattern, float at)
    {
        foreach (var (step, stroke) in pattern.Index())
        {
            // A digit sets the loudness in ninths: '5' on a drum of gain 0.9 plays at 0.5, and '9'
            // at the full 0.9.
            if (stroke != '.')
                loop.AddLooped(drum, gain * (stroke - '0') / 9, at + step * Sixteenth);
        }
    }

    /// <summary>
    /// A wave cannot grow, so the note is mixed into one that is four sixteenths (0.48 s) longer.
    /// That leaves room for repeats at 0.15 and 0.0225 of its level, and the closing fade keeps the
    /// cut-off tail from clicking.
    /// </summary>
    private static Wave Echoed(Wave note) =>
        new Wave(note.Seconds + 4 * Sixteenth).Add(note).Echo(2 * Sixteenth, 0.15f).Fade(0, Sixteenth);
}
