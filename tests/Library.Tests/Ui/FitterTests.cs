/*
 * Checks how canvases and panels adapt to the screen. Every test creates its own host, because the
 * screen is fixed by the options the host is made with, and then reads the scaler or the panel's
 * anchors.
 */
using _Scripts.Extension;
using Lanemarch.Foundation;
using Oqa;

namespace Lanemarch.Library.Tests;

public sealed class FitterTests
{
    /// <summary>
    /// The reference width is 1920 when the screen is wider than tall and 1080 otherwise, so a
    /// square counts as upright. In both cases the relatively narrow screen is matched by width (0)
    /// and the relatively wide one by height (1).
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 1080, 0)]
    [InlineData(1440, 1920, 1080, 1)]
    [InlineData(1500, 1500, 1080, 1)]
    [InlineData(2400, 1080, 1920, 1)]
    [InlineData(1600, 1200, 1920, 0)]
    public void A_canvas_takes_its_reference_and_its_match_from_the_screen(
        int width, int height, float referenceWidth, float match)
    {
        using var host = new HeadlessHost(new HeadlessOptions { Screen = new GameScreen(width, height) });
        var scaler = new CanvasScaler { ScalesWithScreen = false, Match = 0.5f };
        host.Spawn(Ui.Group("Canvas").With(scaler, new Canvas(), new ChangeScaleCanvas()));

        host.Step();

        Assert.Equal((true, referenceWidth, match), (scaler.ScalesWithScreen, scaler.ReferenceSize.X, scaler.Match));
    }

    /// <summary>
    /// The threshold is a ratio of 0.55, and reaching it counts as wide: 1099 / 2000 = 0.5495 gives
    /// 0, while 1100 / 2000 gives 1.
    /// </summary>
    [Theory]
    [InlineData(1099, 0)]
    [InlineData(1100, 1)]
    public void Only_a_screen_narrower_than_the_threshold_is_matched_by_width(int width, float match)
    {
        using var host = new HeadlessHost(new HeadlessOptions { Screen = new GameScreen(width, 2000) });
        var scaler = new CanvasScaler { Match = 0.5f };

        host.Spawn(Ui.Group("Canvas").With(scaler, new CheckSizeCanvas()));

        Assert.Equal(match, scaler.Match);
    }

    [Fact]
    public void Both_fitters_keep_a_panel_inside_the_safe_area()
    {
        var screen = new GameScreen(1080, 2400, SafeArea: new Rect(0, 132, 1080, 2136));
        using var host = new HeadlessHost(new HeadlessOptions { Screen = screen });
        SceneObject[] panels = [Ui.SafeArea("AtCreation"), Ui.Layer("OnFirstFrame").With(new SafeAreaController())];
        host.Spawn(Ui.Canvas("Canvas", order: 0, panels));

        host.Step();

        Assert.All(panels.Select(panel => panel.Get<UiRect>()), rect =>
        {
            // The anchors are shares of the screen height: 132 / 2400 = 0.055 and (132 + 2136) /
            // 2400 = 0.945.
            Assert.Equal((new Vector2(0, 0.055f), new Vector2(1, 0.945f)), (rect.AnchorMin, rect.AnchorMax));
            Assert.Equal(2136, rect.Size.Y, tolerance: 0.01);
        });
    }
}
