/*
 * Creates the promotion controller and hangs its display places on screens that are already built.
 * The start video goes under the home page, the end video under the result and the banner into the
 * settings. Visibility signals on the result and the settings tell the controller when to fill or
 * close them, and Build returns a separate object that carries the controller.
 */
using Korvane.CrossPromotion;
using Lanemarch.Platform;
using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>Two videos, each clear of every control, and a banner, which promote the publisher's other apps.</summary>
internal static class PromotionPanels
{
    private const float Rim = 12;

    /// <summary>Adds the panels to their screens, and gives the object of the behaviour that fills them.</summary>
    public static SceneObject Build(SceneObject home, SceneObject result, SceneObject settings)
    {
        // Made before the videos, because their close buttons bind to its methods; its two player
        // fields are filled just after. The settings must contain the path Dialog/Promotion.
        var controller = new CrossPromotionController { sprBannerSetting = Banner(settings.Child("Dialog/Promotion")) };

        var start = VideoPanel("StartVideo", 512, 288, controller._PressedCloseVideoMain);
        controller.videoPlayer = start.Pinned(Anchor.Top, 0, -560).Under(home).Child("Video").Get<VideoPlayer>();

        var end = VideoPanel("EndVideo", 256, 144, controller._PressedCloseVideoEndGame);
        controller.videoPlayerEndGame = end.At(390, -600).Under(result).Child("Video").Get<VideoPlayer>();

        settings.Add(new VisibilitySignals { Shown = new Signal(controller._ShowBannerInSettings) });
        // The end video's close method is reached in three ways, by its button, by a failed player
        // and by the result being hidden, so it has to bear repeated calls.
        result.Add(new VisibilitySignals
        {
            Shown = new Signal(controller._ShowVideoEndGame),
            Hidden = new Signal(controller._PressedCloseVideoEndGame),
        });
        return new SceneObject("CrossPromotionController").With(controller);
    }

    private static SceneObject VideoPanel(string name, float width, float height, Action close)
    {
        var player = new VideoPlayer { Failed = new Signal(close) };
        var video = Ui.Group("Video").Sized(width, height).With(new Image(), player);
        var button = Ui.CloseButton($"Close{name}Btn").Sized(76, 76).Pinned(Anchor.TopRight, -30, 4).Clicks(close);
        // The rim is added on both sides, so a video of 512 by 288 gets a panel of 536 by 312.
        return Ui.Image(name, Kit.RoundedSmall, video, button)
            .Tinted(Palette.Ink)
            .Sized(width + 2 * Rim, height + 2 * Rim)
            .Inactive();
    }

    /// <summary>The banner takes the place of the logo.</summary>
    private static Image Banner(SceneObject place)
    {
        var logo = place.Child("Icon");
        return Ui.Layer("PromotedBanner")
            .With(new VisibilitySignals { Shown = new Signal(() => logo.Active = false) })
            .Inactive()
            .Under(place)
            .Add(new Image { KeepsAspect = true });
    }
}
