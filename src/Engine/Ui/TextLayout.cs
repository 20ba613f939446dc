/*
 * Update compares the label's settings with the last request and, if they differ, parses the text,
 * lets Fit choose line breaks and font size, and has Place turn them into positions. Lines are
 * index ranges into the letter list, so that list must keep its length until Place has used them.
 * Widths and heights are measured in font sizes until they are multiplied by FontSize.
 */
using System.Runtime.InteropServices;

namespace Lanemarch.Engine;

/// <summary>Where the letters of one label stand. It is worked out again only when the label has changed.</summary>
public sealed class TextLayout
{
    private const float LinePitch = 1.2f;
    private const float ShrinkStep = 0.95f;

    private readonly List<PlacedLetter> letters = [];
    private readonly List<Line> lines = [];
    private Request request;

    /// <summary>The label's font size, or less if the text would not fit at that.</summary>
    public float FontSize { get; private set; }

    /// <summary>
    /// A view of the list's own storage, so it must not be kept across an Update that lays the text
    /// out again.
    /// </summary>
    public ReadOnlySpan<PlacedLetter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>
    /// From the first line's height plus one pitch per further line: three lines give 1 + 2 * 1.2 =
    /// 3.4.
    /// </summary>
    private float Height => 1 + (lines.Count - 1) * LinePitch;

    public void Update(Label label, ILetterWidths widths)
    {
        var wanted = new Request(label.Text, label.FontSize, label.Rect.Size, label.Alignment, label.Wraps, widths);
        if (wanted == request)
            return;

        request = wanted;
        letters.Clear();
        RichText.Read(request.Text, letters);
        Fit();
        Place();
    }

    private void Fit()
    {
        // A side without a length sets no limit.
        var room = new Vector2(
            request.Size.X > 0 ? request.Size.X : float.PositiveInfinity,
            request.Size.Y > 0 ? request.Size.Y : float.PositiveInfinity);

        FontSize = request.FontSize;
        var widest = BreakLines(request.Wraps ? room.X / FontSize : float.PositiveInfinity);
        // Smaller letters leave room for more on a line, so the breaks are worked out anew at each
        // step.
        while (request.Wraps && FontSize > 1 && (Height * FontSize > room.Y || widest * FontSize > room.X))
        {
            FontSize *= ShrinkStep;
            widest = BreakLines(room.X / FontSize);
        }

        // Scales down what still does not fit, such as unwrapped text or one long word: 10 font
        // sizes in 240 units give at most 24. Empty text has width 0, and the infinite quotient
        // sets no limit.
        FontSize = Math.Min(FontSize, Math.Min(room.X / widest, room.Y / Height));
    }

    /// <summary>Gives the width of the widest line. Lengths are in font sizes.</summary>
    private float BreakLines(float limit)
    {
        lines.Clear();
        var widest = 0f;
        // Going on at End + 1 skips the space or newline at the break. Since start may equal the
        // count, empty text still has one line and a final newline adds an empty one.
        for (var start = 0; start <= letters.Count; start = lines[^1].End + 1)
        {
            lines.Add(LineFrom(start, limit));
            widest = Math.Max(widest, lines[^1].Width);
        }

        return widest;
    }

    private Line LineFrom(int start, float limit)
    {
        Line? upToLastSpace = null;
        var (end, width) = (start, 0f);
        for (; end < letters.Count && letters[end].Letter.Value != '\n'; end++)
        {
            if (letters[end].Letter.Value == ' ')
                upToLastSpace = new Line(start, end, width);

            width += request.Widths.WidthOf(letters[end].Letter);
            // With letters 0.5 wide and a limit of 2, "ab cd" overflows at d and breaks after b,
            // with width 1. A first word that is too long runs on.
            if (width > limit && upToLastSpace is { } fitting)
                return fitting;
        }

        return new Line(start, end, width);
    }

    private void Place()
    {
        var indent = request.Alignment switch { TextAlignment.Left => 0, TextAlignment.Right => 1, _ => 0.5f };
        var y = (request.Size.Y + (Height - 1) * FontSize) / 2;
        foreach (var line in lines)
        {
            var x = (request.Size.X - line.Width * FontSize) * indent;
            for (var i = line.Start; i < line.End; i++)
            {
                letters[i] = letters[i] with { Position = new Vector2(x, y) };
                x += request.Widths.WidthOf(letters[i].Letter) * FontSize;
            }

            y -= LinePitch * FontSize;
        }

        // This comes last because it shifts the indices that the lines hold.
        letters.RemoveAll(static placed => placed.Letter.Value is ' ' or '\n');
    }

    private readonly record struct Line(int Start, int End, float Width);

    private readonly record struct Request(
        string Text, float FontSize, Vector2 Size, TextAlignment Alignment, bool Wraps, ILetterWidths Widths);
}
