using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>The scene "Loading": the title picture, which hides the menu while that is set up.</summary>
internal static class LoadingScene
{
    public static SceneLayout LayOut()
    {
        var screen = TitleScreen.Make(out var bar);
        return new SceneLayout(Ui.Canvas("Loading", CanvasOrder.Loading, screen)
            .With(new UILoading { loadingScreen = screen, image = bar.Fill(), loadingPercent = bar.Caption() }));
    }
}
