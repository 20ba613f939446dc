using System.Globalization;

namespace Lanemarch.Content;

/// <summary>Four beats: a chord for each half, and a melody such as "E5:3 -:1" (a note or rest: sixteenths).</summary>
internal sealed record Measure(Chord FirstHalf, Chord SecondHalf, string Melody)
{
    public const int Sixteenths = 16;

    public Chord ChordAt(int sixteenth) => sixteenth < Sixteenths / 2 ? FirstHalf : SecondHalf;

    public IEnumerable<(float Hertz, int Start, int Length)> Notes()
    {
        var start = 0;
        foreach (var word in Melody.Split(' '))
        {
            var fields = word.Split(':');
            var length = int.Parse(fields[1], CultureInfo.InvariantCulture);
            if (fields[0] != "-")
                yield return (Pitch.Of(fields[0]), start, length);

            start += length;
        }

        if (start != Sixteenths)
            throw new FormatException($"\"{Melody}\" does not fill one measure");
    }
}
