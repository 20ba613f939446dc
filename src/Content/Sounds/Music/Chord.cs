namespace Lanemarch.Content;

/// <summary>A harmony: the two notes that the bass steps between, and three close ones above.</summary>
internal sealed record Chord(string Root, string Fifth, string Voicing)
{
    public static readonly Chord C = new("C3", "G2", "G3 C4 E4");
    public static readonly Chord Dm = new("D3", "A2", "A3 D4 F4");
    public static readonly Chord D7 = new("D3", "A2", "A3 C4 F#4");
    public static readonly Chord Em = new("E2", "B2", "G3 B3 E4");
    public static readonly Chord F = new("F2", "C3", "A3 C4 F4");
    public static readonly Chord G = new("G2", "D3", "G3 B3 D4");
    public static readonly Chord G7 = new("G2", "D3", "G3 B3 F4");
    public static readonly Chord Am = new("A2", "E2", "A3 C4 E4");
    public static readonly Chord A7 = new("A2", "E2", "G3 C#4 E4");
}
