namespace Lanemarch.Content;

/// <summary>Turns note names such as "C5" or "F#4" into hertz.</summary>
internal static class Pitch
{
    private const string Semitones = "C.D.EF.G.A.B";

    public static float Of(string note)
    {
        var semitone = Semitones.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0);
        var octave = note[^1] - '0';
        return 440 * MathF.Pow(2, octave - 4 + (semitone - Semitones.IndexOf('A')) / 12f);
    }

    /// <summary>The pitches of several notes written with spaces between them.</summary>
    public static float[] OfEach(string notes) => [.. notes.Split(' ').Select(Of)];
}
