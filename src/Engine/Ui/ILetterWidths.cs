using System.Text;

namespace Lanemarch.Engine;

/// <summary>What a <see cref="TextLayout"/> has to know of a typeface.</summary>
public interface ILetterWidths
{
    /// <summary>How far the letter moves the pen, at a font size of 1.</summary>
    float WidthOf(Rune letter);
}
