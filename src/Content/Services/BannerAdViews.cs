/*
 * Builds the three kinds of ad that leave part of the game visible. Each public method fills a
 * surface, which carries the ad's button, lays it on a ground, which carries the background image,
 * and passes both to View. View puts the ground on a canvas of its own and reads the button and
 * the image back from the two objects, so Surface and Ground must go on adding them.
 */
using Lanemarch.Platform;
using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>The house ads that share the screen with the game.</summary>
internal static class BannerAdViews
{
    /// <summary>
    /// Pinned offsets count to an element's centre, so the two lines start level: 460 - 560 / 2 and
    /// 610 - 860 / 2 are both 180. A line of another width needs another offset.
    /// </summary>
    public static AdView Banner(HouseAdTip tip, Vector2 edge)
    {
        var surface = Surface(
            Ui.Image("Tile", Kit.RoundedSmall, Ui.Icon(tip.Icon, 108)).Tinted(tip.Color).Sized(128, 128)
                .Pinned(Anchor.Left, 88, 0),
            Line(tip.Headline, 48, 560).Pinned(Anchor.Left, 460, 30),
            Line(tip.Advice, 34, 860).Tinted(Palette.Sky).Pinned(Anchor.Left, 610, -34),
            Notice().Pinned(Anchor.TopRight, -146, -44));
        return View("Banner", surface, Ground(surface).Along(edge, AdView.BannerHeight));
    }

    public static AdView Rectangle(HouseAdTip tip, Vector2 edge)
    {
        var surface = Poster(tip).Stretched(new Insets(6));
        // The offset is half the height, turned inwards: -375 where edge.Y is 1 and 375 where it
        // is 0. The box thus touches its edge from inside the screen.
        var ground = Ground(surface).Sized(900, 750).Pinned(edge, 0, 375 * (1 - 2 * edge.Y));
        return View("MediumRectangle", surface, ground);
    }

    public static AdView Collapsible(HouseAdTip tip, Vector2 edge)
    {
        var surface = Poster(tip);
        var close = Ui.CloseButton(AdView.CollapseName).Pinned(Anchor.TopRight, -80, -84);
        // The close button is a child of the ground and not of the surface, which keeps it apart
        // from the button that covers the ad.
        var ground = Ground(surface).AddChildren(close).Along(edge, 750);
        return View("CollapsibleBanner", surface, ground) with { Close = close.Get<Button>() };
    }

    private static SceneObject Poster(HouseAdTip tip) => Surface(
        tip.Emblem(300).At(0, 90),
        Ui.Label(tip.Headline, 72).At(0, -180),
        Ui.Label(tip.Advice, 40, 820).Tinted(Palette.Sky).At(0, -275),
        Notice().Pinned(Anchor.TopLeft, 146, -44));

    /// <summary>
    /// The inset leaves a strip of the ground uncovered as a border. Rectangle replaces it with one
    /// of 6 on all sides.
    /// </summary>
    private static SceneObject Surface(params ReadOnlySpan<SceneObject> children) =>
        Ui.Cover(AdView.SurfaceName, Palette.Night, children).Stretched(new Insets(0, 6, 0, 0))
            .With(new Button { Dips = false });

    private static SceneObject Ground(SceneObject surface) =>
        Ui.Group("Ground", surface).With(new Image { Color = Palette.Ink }).Blocking();

    private static SceneObject Line(string text, float fontSize, float width) =>
        Ui.Label(text, fontSize, width).Aligned(TextAlignment.Left);

    private static SceneObject Notice() =>
        Ui.Image("Notice", Kit.RoundedSmall, Ui.Label(HouseAdTip.Notice, 26, 230)).Tinted(Palette.Ink).Sized(256, 50);

    // Without a scaler a unit is a screen pixel, in which the game is told the banner's height.
    private static AdView View(string name, SceneObject surface, SceneObject ground) => new(
        Ui.Group(name, ground).With(new Canvas { Order = CanvasOrder.Banner }),
        surface.Get<Button>(),
        ground.Get<Image>());
}
