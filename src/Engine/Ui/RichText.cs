using System.Text;

namespace Lanemarch.Engine;

/// <summary>Reads text with colour tags. What is not a well-formed tag is shown as it stands.</summary>
internal static class RichText
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    /// <summary>Appends the letters up to the tag that closes this colour, and gives the text after it.</summary>
    public static ReadOnlySpan<char> Read(ReadOnlySpan<char> text, List<PlacedLetter> letters, Color? tint = null)
    {
        while (!text.IsEmpty)
        {
            if (tint is not null && text.StartsWith(Closing, StringComparison.OrdinalIgnoreCase))
                return text[Closing.Length..];

            if (text.StartsWith(Opening, StringComparison.OrdinalIgnoreCase)
                && text.IndexOf('>') is > 0 and var end
                && Color.TryParse(text[Opening.Length..end].Trim('"'), out var inner))
            {
                text = Read(text[(end + 1)..], letters, inner);
                continue;
            }

            Rune.DecodeFromUtf16(text, out var letter, out var length);
            if (letter.Value == '\n' || !Rune.IsControl(letter))
                letters.Add(new PlacedLetter(letter, tint));
            text = text[length..];
        }

        return text;
    }
}
