namespace Lanemarch.Engine;

/// <summary>
/// Text, centred between the top and bottom of its rectangle, and shrunk where it would not fit in it. Spans may be
/// coloured with <c>&lt;color=#RRGGBB&gt;</c> tags.
/// </summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";

    /// <summary>The typeface. Null is the game's own.</summary>
    public Font? Font { get; set; }

    /// <summary>In canvas units.</summary>
    public float FontSize { get; set; } = 48;

    public TextAlignment Alignment { get; set; }

    /// <summary>Whether a line that is too long breaks between words.</summary>
    public bool Wraps { get; set; }

    /// <summary>The colour of the outline and the drop shadow. A clear one leaves the letters plain.</summary>
    public Color Outline { get; set; } = Color.Clear;
}
