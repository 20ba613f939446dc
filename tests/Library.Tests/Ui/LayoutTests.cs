/*
 * Checks two layout components on a hosted screen: an anchor that pins an element to a point of
 * its parent, and a grid that sizes itself and its cells. Both apply their settings when the host
 * steps, so every change is followed by a step before the result is read.
 */
using lib.wuq.UI.Anchor;
using lib.wuq.UI.Grid;

namespace Lanemarch.Library.Tests;

public sealed class LayoutTests : HostedTest
{
    [Theory]
    [InlineData(AnchorType.TopLeft, "*TopLeft*", -540, 960)]
    [InlineData(AnchorType.Right, "*Right*", 540, 0)]
    [InlineData(AnchorType.Bot, "*Bot*", 0, -960)]
    public void An_anchor_becomes_a_named_point_of_its_parent(AnchorType type, string name, float x, float y)
    {
        var element = Element("Anchor", new UIAnchor { anchorType = type }).At(33, 44);
        Show(element);

        Host.Step();

        Assert.Equal((name, Vector2.Zero), (element.Name, element.Get<UiRect>().Size));
        Assert.Equal(new Vector3(x, y, 0), element.LocalPosition);
    }

    [Fact]
    public void An_unknown_anchor_is_an_argument_error()
    {
        Show(Element("Anchor", new UIAnchor { anchorType = (AnchorType)9 }));

        // The host wraps what a component throws during a step, so the argument error is the inner
        // exception.
        Assert.IsAssignableFrom<ArgumentException>(Record.Exception(() => Host.Step()).InnerException);
    }

    [Fact]
    public void A_grid_shares_out_one_side_grows_along_the_other_and_turns_with_its_direction()
    {
        var grid = new GridLayoutAdvanced { CellsPerLine = 2, Spacing = 10, CellAspectRatio = 2, Padding = new(5) };
        SceneObject[] cells = [Element("A"), Element("B"), Element("C")];
        Show(Ui.Group("Frame", Ui.Group("Grid", cells).With(grid).Sized(420, 0)).Sized(900, 220));
        var (rect, last) = (grid.Get<UiRect>(), cells[2].Get<UiRect>());

        Host.Step();
        // Cell width is (420 - 2 * 5 - 10) / 2 = 200 and height 200 / 2 = 100. Two rows need 5 +
        // 100 + 10 + 100 + 5 = 220, and the third cell's centre is at 5 + 100 and -(5 + 100 + 10 +
        // 50).
        Assert.Equal((new(420, 220), new(200, 100), new(105, -165)), (rect.Size, last.Size, last.AnchoredPosition));

        grid.direction = BasicDirection.Horizontal;
        Host.Step();
        // Now the height of 220 is shared out and the width grows, so the third cell opens a
        // second column at 5 + 200 + 10 + 100 = 315.
        Assert.Equal((new(420, 220), new(200, 100), new(315, -55)), (rect.Size, last.Size, last.AnchoredPosition));
        Assert.Equal(-450, grid.Owner.LocalPosition.X);

        (grid.CellsPerLine, grid.Spacing, grid.CellAspectRatio) = (0, -10, 0);
        Host.Step();
        // Bad settings are raised to a minimum: one cell per line, no spacing and a ratio of 0.1.
        // The cell is 220 - 10 = 210 high and 21 wide, and three columns plus padding make 73.
        Assert.Equal((new(73, 220), new(21, 210)), (rect.Size, last.Size));
    }
}
