/*
 * Builds the ad that fills the screen, plain or rewarded. Make stacks the logo, the ad's panel and
 * the controls on a ground that covers everything and blocks what lies below. It wraps the result
 * in an AdView, and for a rewarded ad WithCountdown then adds a label and a bar to that same
 * ground.
 */
using Lanemarch.Platform;
using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>The house ads that cover the game. They use no tweens, which stand still meanwhile.</summary>
internal static class FullScreenAdView
{
    public static AdView Make(HouseAdTip tip, bool isRewarded)
    {
        var surface = Ui.Panel(
            tip.Headline,
            Ui.Image("Picture", Kit.RoundedLarge, tip.Emblem(340)).Tinted(tip.Color).Sized(Ui.ContentWidth, 660),
            Ui.Paragraph(tip.Advice, lines: 2, fontSize: 52))
            .Named(AdView.SurfaceName).At(0, -70).Blocking().With(new Button { Dips = false });
        // It stands in the safe area beside the notice and outside the panel, whose whole face is
        // a button already.
        var close = Ui.CloseButton(AdView.CloseName).Pinned(Anchor.TopRight, -96, -96);
        var notice = Ui.Image("Notice", Kit.Pill, Ui.Label(HouseAdTip.Notice, 34, 300)).Sized(350, 76)
            .Pinned(Anchor.TopLeft, 215, -96);
        var logo = Ui.Icon(Brand.Logo, 560).Pinned(Anchor.Top, 0, -290);
        var ground = Ui.Image("Ground", Kit.PageBackdrop, logo, surface, Ui.SafeArea("Controls", notice, close))
            .Stretched().Blocking();

        var canvas = Ui.Canvas("FullScreenAd", CanvasOrder.PlatformScreens, ground);
        var view = new AdView(canvas, surface.Get<Button>(), ground.Get<Image>()) { Close = close.Get<Button>() };
        return isRewarded ? WithCountdown(view) : view;
    }

    /// <summary>
    /// The new parts join the ground that the view already has, so they appear on its canvas. The
    /// returned copy keeps the canvas, the buttons and the ground, and differs only in knowing the
    /// label and the bar's fill.
    /// </summary>
    private static AdView WithCountdown(AdView view)
    {
        var countdown = Ui.Label("", 54, 900).Pinned(Anchor.Bottom, 0, 250);
        var bar = Ui.Bar("Bar", 800, 60, Palette.Yellow).Pinned(Anchor.Bottom, 0, 156);
        view.Ground.Owner.AddChildren(countdown, bar);
        return view with { Countdown = countdown.Get<Label>(), Progress = bar.Fill() };
    }
}
