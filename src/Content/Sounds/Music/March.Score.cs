using static Lanemarch.Content.Chord;

namespace Lanemarch.Content;

internal sealed partial class March
{
    // A drum pattern has a character per sixteenth: a dot for silence, or the force of the stroke from 1 to 9.
    private const string SteadyKick = "9.......8.......";
    private const string DrivingKick = "9...6...8...6...";
    private const string LightSnare = "....5.......5..2";
    private const string MarchingSnare = "....8..33...8.33";
    private const string SnareFill = "....8..35.456789";
    private const string ShakerGroove = "4.9.4.9.4.9.4.95";

    private static readonly Measure[] Theme =
    [
        new(C, C, "E5:3 G5:1 E5:2 C5:2 G4:2 C5:2 E5:4"),
        new(Am, Am, "A5:3 G5:1 E5:2 C5:2 E5:6 -:2"),
        new(F, F, "F5:3 A5:1 F5:2 C5:2 A4:2 C5:2 F5:2 E5:2"),
        new(G, G, "D5:3 E5:1 D5:2 B4:2 G4:4 -:2 C5:1 D5:1"),
        new(C, C, "E5:3 G5:1 E5:2 C5:2 G4:2 C5:2 E5:2 G5:2"),
        new(Am, Am, "A5:3 B5:1 C6:2 A5:2 E5:6 -:2"),
    ];

    /// <summary>The theme, left open on the dominant.</summary>
    private static readonly Measure[] Call =
    [
        .. Theme,
        new(Dm, D7, "F5:3 E5:1 D5:2 F5:2 F#5:2 A5:2 D5:2 F#5:2"),
        new(G, G7, "G5:6 D5:2 B4:2 G4:2 B4:2 D5:2"),
    ];

    /// <summary>The theme, brought home.</summary>
    private static readonly Measure[] Answer =
    [
        .. Theme,
        new(Dm, G7, "F5:3 A5:1 F5:2 D5:2 G5:2 F5:2 D5:2 B4:2"),
        new(C, C, "C5:4 G4:3 G4:1 C5:4 -:4"),
    ];

    /// <summary>The calm middle section, which walks round the circle of fifths back to the theme.</summary>
    private static readonly Measure[] Trio =
    [
        new(F, F, "A5:6 G5:2 F5:4 C5:4"),
        new(G, G, "D5:6 E5:2 G5:7 -:1"),
        new(Em, Em, "G5:6 F5:2 E5:4 B4:4"),
        new(Am, Am, "C5:6 D5:2 E5:7 -:1"),
        new(Dm, Dm, "F5:6 E5:2 D5:4 A5:4"),
        new(G, G7, "G5:4 D5:4 B4:4 D5:4"),
        new(C, A7, "E5:4 G5:4 A5:4 G5:2 E5:2"),
        new(D7, G7, "F#5:3 G5:1 A5:4 G5:2 F5:2 D5:2 -:2"),
    ];
}
