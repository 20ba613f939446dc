/*
 * Builds the canvas that covers a change of lane and gives its parts to three behaviours.
 * CircleMaskEffect drives the masked curtain and the logo, LoadingBar has the fill and the two
 * dinosaur frames, and LevelLoader on the canvas holds both along with the clear cover.
 */
using Lanemarch.Scripts;
using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>The circle that closes over the screen while the next lane is loaded.</summary>
internal static class ResetTransition
{
    public static SceneObject Build()
    {
        var cover = Ui.Cover("Cover", Color.Clear).Inactive();
        // The logo and the loading bar start at scale 0, so they are active yet unseen until they
        // are scaled up, unlike the cover and the circle, which start inactive.
        var logo = Ui.Image("Logo", Brand.Logo).At(0, 260).Scaled(0);
        var curtain = Ui.Image("Curtain", Kit.PageBackdrop).Stretched().Blocking().Get<Image>();
        curtain.Material = new Material { Shading = Shading.CircleMask };
        var circle = Ui.Layer("Circle", curtain.Owner, logo).Inactive()
            .Add(new CircleMaskEffect { maskImage = curtain, Logo = logo });

        var bar = Ui.Bar("Bar", 720, 64, Palette.Green);
        var dinosaur = Ui.Icon(Loading.DinoStride, 240).At(0, 146);
        var loading = Ui.Group("LoadingBar", dinosaur, bar).At(0, -340).Scaled(0).Add(new LoadingBar
        {
            fillBar = bar.Fill(),
            dinoImage = dinosaur.Get<Image>(),
            Frame1 = Loading.DinoStride,
            Frame2 = Loading.DinoStep,
        });

        return Ui.Canvas("LevelLoader", CanvasOrder.Transition, cover, circle.Owner, loading.Owner).With(
            new LevelLoader { loadingScreen = cover.Get<Image>(), _circleMaskEffect = circle, loadingBar = loading });
    }
}
