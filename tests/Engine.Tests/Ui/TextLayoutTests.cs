/*
 * Runs TextLayout on labels of known size and reads back the placed letters. The class is its own
 * source of letter widths, so at size 20 a letter takes 10 units and line widths can be counted by
 * hand.
 */
using System.Text;

namespace Lanemarch.Engine.Tests;

/// <summary>Every letter is half as wide as the font size, which is 20.</summary>
public sealed class TextLayoutTests : ILetterWidths
{
    private readonly TextLayout layout = new();

    public float WidthOf(Rune letter) => 0.5f;

    /// <summary>
    /// Seven letters with their space need 3.5 times the font size: 70 fits into 75, while a width
    /// of 67 takes size 19 (66.5). That case shrinks rather than wraps because its height has no
    /// room for a second line. Spaces and line breaks are not among the placed letters, and a box
    /// of size zero neither wraps nor shrinks the text.
    /// </summary>
    [Theory]
    [InlineData("one two three", true, 75, 100, "onetwo|three", 20)]
    [InlineData("one\r\ntwo", false, 100, 100, "one|two", 20)]
    [InlineData("one two", false, 35, 100, "onetwo", 10)]
    [InlineData("one", false, 100, 10, "one", 10)]
    [InlineData("unbreakable", true, 105, 100, "unbreakable", 19)]
    [InlineData("one two", true, 67, 20, "onetwo", 19)]
    [InlineData("one two", true, 0, 0, "onetwo", 20)]
    [InlineData("", true, 100, 100, "", 20)]
    public void Text_wraps_and_shrinks_to_fit(
        string text, bool wraps, float width, float height, string lines, float size)
    {
        LayOut(new Label { Text = text, Wraps = wraps }, width, height);

        var byLine = layout.Letters.ToArray().GroupBy(placed => placed.Position.Y, placed => placed.Letter);
        Assert.Equal(lines, string.Join('|', byLine.Select(line => string.Concat(line))));
        Assert.Equal(size, layout.FontSize, precision: 3);
    }

    /// <summary>
    /// Both lines are 20 wide, which leaves 80 free in the box. Letter 3 is the "d" of the second
    /// line, and the heights 62 and 38 lie evenly about 50.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.Left, 0)]
    [InlineData(TextAlignment.Center, 40)]
    [InlineData(TextAlignment.Right, 80)]
    public void Lines_are_aligned_and_stand_round_the_middle(TextAlignment alignment, float left)
    {
        LayOut(new Label { Text = "ab\ncd", Alignment = alignment }, 100, 100);

        Assert.Equal([new(left, 62), new(left + 10, 38)], [layout.Letters[0].Position, layout.Letters[3].Position]);
    }

    /// <summary>
    /// A closing tag goes back to the enclosing colour, and null means no tint. In the second text
    /// nothing is a valid opening tag, so even the closing tag must appear as letters.
    /// </summary>
    [Fact]
    public void Colour_tags_nest_and_a_malformed_one_is_shown_as_text()
    {
        var label = LayOut(new Label { Text = "a<color=red>b<color=#000000>c</color>d</color>e" }, 1000, 100);
        var tints = layout.Letters.ToArray().Select(placed => placed.Tint);
        Assert.Equal([null, Color.Red, Color.Black, Color.Red, null], tints);

        label.Text = "<color=#12>a</color><color=";
        layout.Update(label, this);
        Assert.Equal(label.Text, string.Concat(layout.Letters.ToArray().Select(placed => placed.Letter)));
    }

    /// <summary>
    /// The label needs an owner with a UiRect, from which the layout takes its room. The label is
    /// returned so that a test can change it and update again.
    /// </summary>
    private Label LayOut(Label label, float width, float height)
    {
        label.FontSize = 20;
        new SceneObject("Label").With(new UiRect { ExtraSize = new Vector2(width, height) }, label);
        layout.Update(label, this);
        return label;
    }
}
