/*
 * Answers the platform's requests for screens. Ad picks a tip and an edge and passes them to the
 * builder for the format, while Consent puts its form together itself.
 */
using Lanemarch.Platform;

namespace Lanemarch.Content;

/// <summary>The platform's own screens in the game's style. They sort above every canvas of the game.</summary>
internal sealed class PlatformViews : IPlatformViews
{
    public AdView Ad(AdFormat format, AdPosition position, int turn)
    {
        // The tips come round in turn: with five of them, turn 7 shows the one at index 2. The
        // turn must not be negative, since the remainder would be negative too and no valid index.
        var tip = HouseAdTip.All[turn % HouseAdTip.All.Count];
        // Any position other than the top centre counts as the bottom. Full-screen ads ignore the
        // edge.
        var edge = position == AdPosition.TopCenter ? Anchor.Top : Anchor.Bottom;
        return format switch
        {
            AdFormat.Banner => BannerAdViews.Banner(tip, edge),
            AdFormat.MediumRectangle => BannerAdViews.Rectangle(tip, edge),
            AdFormat.CollapsibleBanner => BannerAdViews.Collapsible(tip, edge),
            _ => FullScreenAdView.Make(tip, isRewarded: format == AdFormat.Rewarded),
        };
    }

    /// <summary>
    /// The paragraphs stand in the given order between the lock and the answers, each with room for
    /// three lines.
    /// </summary>
    public ConsentView Consent(IReadOnlyList<string> paragraphs)
    {
        var decline = Ui.Button(ConsentView.DeclineName, "Decline", Pictures.Kit.ButtonBlue).Sized(360, 140);
        var accept = Ui.Button(ConsentView.AcceptName, "Accept", Pictures.Kit.ButtonGreen).Sized(360, 140);
        var form = Ui.Dialog("Form", "Your privacy",
        [
            Ui.Icon(Pictures.Icons.Lock, 170),
            .. paragraphs.Select(text => Ui.Paragraph(text, lines: 3, fontSize: 38)),
            Ui.Row("Answers", gap: 36, decline, accept),
        ]);

        var canvas = Ui.Canvas("ConsentForm", CanvasOrder.PlatformScreens, form);
        return new ConsentView(canvas, accept.Get<Button>(), decline.Get<Button>());
    }
}
