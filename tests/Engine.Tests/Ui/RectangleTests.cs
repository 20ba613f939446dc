/*
 * Places elements by anchors, a canvas scaler or a grid and compares their centres in screen
 * pixels, with Y pointing up from the bottom left. The default screen of 1080 by 1920 puts a
 * centred panel at (540, 960).
 */
namespace Lanemarch.Engine.Tests;

/// <summary>Where anchors, scalers and grids put things.</summary>
public sealed class RectangleTests : UiTest
{
    /// <summary>
    /// The resized dialog spans 240 to 840 by 560 to 1360. The close button's corner is 10 inside
    /// the top right, at (830, 1350), and its centre 20 further in. The face spans 250 to 810 by
    /// 560 to 1260.
    /// </summary>
    [Fact]
    public void Anchored_elements_follow_their_parent_as_it_is_resized()
    {
        var dialog = Panel(NewCanvas(), 400, 400);
        var (close, face) = (Panel(dialog, 40, 40), Panel(dialog, 0, 0));
        close.Rect!.AnchorAt(Vector2.One);
        (close.Rect.Pivot, close.Rect.AnchoredPosition) = (Vector2.One, new Vector2(-10));
        face.Rect!.Stretch(new Insets(Left: 10, Top: 100, Right: 30, Bottom: 0));

        dialog.Rect!.ExtraSize = new Vector2(600, 800);

        AssertOnScreenAt(810, 1330, close);
        AssertOnScreenAt(530, 910, face);
        Assert.Equal(new Vector2(560, 700), face.Rect.Size);
    }

    /// <summary>
    /// Half the usual width gives a scale of 0.5, so X is 270 + 96 = 366. The bar is 576 pixels
    /// below the centre, or 1152 units, which is 6 world units.
    /// </summary>
    [Fact]
    public void A_canvas_scales_to_another_screen_and_keeps_192_units_to_the_world_unit()
    {
        Restart(new HeadlessOptions { Screen = new GameScreen(540, 1200) });
        var bar = Panel(NewCanvas(), 100, 100);
        bar.Rect!.AnchorAt(new Vector2(0.5f, 0));
        bar.Rect.AnchoredPosition = new Vector2(192, 48);

        AssertOnScreenAt(366, 24, bar);
        AssertNear(new Vector3(1, -6, 0), bar.Position);
    }

    /// <summary>
    /// The panel's bottom left is (340, 860), so the tab stands at (370, 900). The copy keeps (30,
    /// 40) measured from the canvas corner; the moved tab gets new anchored values instead.
    /// </summary>
    [Fact]
    public void A_copy_keeps_its_anchored_position_under_a_new_parent_and_a_moved_element_its_place()
    {
        var canvas = NewCanvas();
        var tab = Panel(Panel(canvas, 400, 200), 50, 50);
        tab.Rect!.AnchorAt(Vector2.Zero);
        tab.Rect.AnchoredPosition = new Vector2(30, 40);

        AssertOnScreenAt(30, 40, tab.Copy(canvas));

        tab.MoveUnder(canvas);
        AssertOnScreenAt(370, 900, tab);
        Assert.Equal(370, tab.Rect.AnchoredPosition.X, 0.01f);
    }

    /// <summary>
    /// The inactive first cell leaves no gap: cells 2 and 3 take the second and third places, the
    /// latter in a new row 120 lower.
    /// </summary>
    [Fact]
    public void A_grid_fills_rows_from_the_top_with_its_active_children()
    {
        var grid = new Grid { Columns = 2, CellSize = new Vector2(100), Spacing = new Vector2(20) };
        var content = Panel(NewCanvas(), 400, 220).With(grid);
        var cells = Enumerable.Range(0, 4).Select(_ => Panel(content, 1, 1)).ToList();
        cells[0].Active = false;

        Host.Step();

        AssertOnScreenAt(600, 1020, cells[2]);
        AssertOnScreenAt(480, 900, cells[3]);
    }
}
