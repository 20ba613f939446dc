/*
 * Represents a colour as four floats and makes one from bytes, a packed integer or text. No
 * channel is clamped, so values outside 0 to 1 pass through. TryParse looks up a name, or reads
 * hex digits into one integer and cuts each channel out of it by shifting.
 */
using System.Globalization;

namespace Lanemarch.Engine;

/// <summary>A colour as shown on the screen, with its opacity. Each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => FromBytes((rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF);

    public static Color Lerp(Color from, Color to, float t)
    {
        var mix = Vector4.Lerp(from.ToVector(), to.ToVector(), t);
        return new Color(mix.X, mix.Y, mix.Z, mix.W);
    }

    /// <summary>Reads #RGB, #RGBA, #RRGGBB, #RRGGBBAA or one of the colour names of HTML.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = Clear;
        if (text is not ['#', .. var digits])
        {
            // An unknown name throws nothing but gives a colour that is not a known one. System
            // colours such as Control are refused as well.
            var named = System.Drawing.Color.FromName(text.ToString());
            if (!named.IsKnownColor || named.IsSystemColor)
                return false;

            color = FromBytes(named.R, named.G, named.B, named.A);
            return true;
        }

        if (digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        var bits = digits.Length <= 4 ? 4 : 8;
        var full = (1u << bits) - 1;
        // Three or six digits carry no alpha, so a full one is appended: #F80 becomes 0xF80F, and
        // its green is 8 / 15, the same as 0x88 / 255.
        if (digits.Length % 3 == 0)
            value = (value << bits) | full;

        color = new Color(Channel(3), Channel(2), Channel(1), Channel(0));
        return true;

        float Channel(int place) => ((value >> (place * bits)) & full) / (float)full;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}
