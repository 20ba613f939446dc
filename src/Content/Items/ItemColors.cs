namespace Lanemarch.Content;

/// <summary>What the things on the lane are made of.</summary>
internal static class ItemColors
{
    public static Color Wood { get; } = Color.Hex(0xE09A4C);
    public static Color PaleWood { get; } = Color.Hex(0xF2B968);
    public static Color DarkWood { get; } = Color.Hex(0x9A5A2B);
    public static Color Steel { get; } = Color.Hex(0xDCE4F2);
    public static Color Iron { get; } = Color.Hex(0x5C6684);
    public static Color Stone { get; } = Color.Hex(0x8D88AB);
    public static Color Marble { get; } = Color.Hex(0xFBF8FF);
    public static Color DarkGold { get; } = Color.Hex(0xF09A16);
}
