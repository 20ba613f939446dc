using Lanemarch.Scripts;
using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>The scene "Loading": the title picture, which hides the menu while that is set up.</summary>
internal static class LoadingScene
{
    public static SceneLayout LayOut()
    {
        var bar = Ui.Bar("Bar", 800, 72, Palette.Green).AddChildren(Ui.Label("", 40)).Pinned(Anchor.Bottom, 0, 240);
        var logo = Ui.Image("Logo", Brand.Logo).Pinned(Anchor.Top, 0, -400);
        var screen = Ui.Image("LoadingScreen", Loading.Backdrop, logo, bar).Stretched().Blocking();

        return new SceneLayout(Ui.Canvas("Loading", CanvasOrder.Loading, screen)
            .With(new UILoading { loadingScreen = screen, image = bar.Fill(), loadingPercent = bar.Caption() }));
    }
}
