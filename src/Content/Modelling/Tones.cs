namespace Lanemarch.Content;

/// <summary>The lighter and darker tones of a colour.</summary>
public static class Tones
{
    private static readonly Color Shade = Color.Hex(0x24143C);

    public static Color Lighter(this Color color, float share) => Color.Lerp(color, Color.White, share);

    /// <summary>Darkens towards violet, which stays livelier than black.</summary>
    public static Color Darker(this Color color, float share) => Color.Lerp(color, Shade, share);
}
