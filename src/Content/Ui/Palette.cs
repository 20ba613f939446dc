/*
 * Keeps the shared colours as values built once, when the class is initialised. Initialisers run
 * from top to bottom, so Ink has to stay above Scrim, which is derived from it. The other entries
 * are independent, even where they look alike: changing Yellow leaves Coin and Legend as they are.
 */
namespace Lanemarch.Content;

/// <summary>The colours of the screens. The pictures are drawn in the same ones.</summary>
public static class Palette
{
    /// <summary>Every outline, of pictures and of text.</summary>
    public static Color Ink { get; } = Color.Hex(0x2A1F47);

    /// <summary>Dims the screen behind a dialog.</summary>
    public static Color Scrim { get; } = Ink.WithAlpha(0.78f);

    public static Color Cream { get; } = Color.Hex(0xFFF6E0);
    public static Color Sand { get; } = Color.Hex(0xF2DAAB);
    public static Color Night { get; } = Color.Hex(0x41376B);
    public static Color Sky { get; } = Color.Hex(0x9BE2FF);

    public static Color TextOnCream { get; } = Color.Hex(0x6B4226);
    /// <summary>
    /// Lighter than TextOnCream and so closer to Cream, which lowers its contrast there.
    /// </summary>
    public static Color MutedText { get; } = Color.Hex(0xA07E58);

    public static Color Green { get; } = Color.Hex(0x62D338);
    public static Color Blue { get; } = Color.Hex(0x38A9F8);
    public static Color Yellow { get; } = Color.Hex(0xFFD83D);
    public static Color Orange { get; } = Color.Hex(0xFF9F1A);
    public static Color Red { get; } = Color.Hex(0xF5504E);
    public static Color Purple { get; } = Color.Hex(0xA865F4);
    public static Color Grey { get; } = Color.Hex(0xA9B1C5);

    public static Color Coin { get; } = Color.Hex(0xFFCE38);
    public static Color Diamond { get; } = Color.Hex(0x5CD6FF);
    public static Color Energy { get; } = Color.Hex(0xFFE95C);

    public static Color Common { get; } = Color.Hex(0xC5D0E6);
    /// <summary>
    /// Rare and Epic are lighter than Blue and Purple: 4FB4FF against 38A9F8, and C27BFF against
    /// A865F4.
    /// </summary>
    public static Color Rare { get; } = Color.Hex(0x4FB4FF);
    public static Color Epic { get; } = Color.Hex(0xC27BFF);
    public static Color Legend { get; } = Color.Hex(0xFFC533);
}
