/*
 * Gathers the sheets and the other lists of views into one sequence, in the order in which they
 * are photographed. Each view holds a delegate, so its scene is built only when that is called.
 * The picture sheet is arranged here, as a grid of sprites on a canvas.
 */
using Lanemarch.Content;

namespace Lanemarch.Lab;

/// <summary>The views that the command "shots" knows.</summary>
internal static class Views
{
    public static IEnumerable<View> All =>
    [
        new("pictures", PictureSheet),
        new("units", UnitSheet.Arrange),
        new("effects-early", () => EffectSheet.After(seconds: 0.12f)),
        new("effects-late", () => EffectSheet.After(seconds: 0.3f)),
        .. ServiceViews.All,
        .. ScreenViews.All,
        .. LaneViews.All,
        .. ScreenViews.SaveRefused,
    ];

    private static HeadlessHost PictureSheet()
    {
        // Nine cells of 108, eight gaps of 10 and a padding of 10 on both sides make the grid 1072
        // wide.
        var sheet = new SceneObject("Sheet").With(
            new UiRect(),
            new Canvas(),
            new Image { Color = Palette.Sky },
            new Grid { Columns = 9, CellSize = new Vector2(108), Spacing = new Vector2(10), Padding = new Insets(10) });
        foreach (var picture in Pictures.All())
        {
            var image = new Image { Sprite = picture, KeepsAspect = true };
            sheet.AddChildren(new SceneObject(picture.Name).With(new UiRect(), image));
        }

        var host = new HeadlessHost();
        host.Spawn(sheet);
        return host.Step();
    }
}
