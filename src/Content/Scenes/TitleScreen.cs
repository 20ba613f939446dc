namespace Lanemarch.Content;

/// <summary>The title picture with its bar. Two scenes show it in turn, and the change must not be seen.</summary>
internal static class TitleScreen
{
    public static SceneObject Make(out SceneObject bar)
    {
        bar = Ui.Bar("Bar", 800, 72, Palette.Green).AddChildren(Ui.Label("", 40)).Pinned(Anchor.Bottom, 0, 190);
        var logo = Ui.Image("Logo", Pictures.Brand.Logo).Pinned(Anchor.Top, 0, -400);
        return Ui.Image("LoadingScreen", Pictures.Loading.Backdrop, logo, bar).Stretched().Blocking();
    }
}
