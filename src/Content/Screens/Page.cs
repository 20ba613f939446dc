using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>What the home bar's pages share: a backdrop that hides the lane, and the room that they may fill.</summary>
internal static class Page
{
    /// <summary>The height of the counters.</summary>
    public const float Top = 144;

    private const float TitleHeight = 180;

    public static SceneObject Plain(string name, params ReadOnlySpan<SceneObject> children) =>
        Ui.Image(name, Kit.PageBackdrop, children).Stretched().Blocking().Inactive();

    /// <summary>The room between the counters and the home bar.</summary>
    public static SceneObject Room(params ReadOnlySpan<SceneObject> children) =>
        Ui.Group("Room", children).With(new BannerMargin());

    /// <summary>A page whose children are placed within the room below its title.</summary>
    public static SceneObject Titled(string name, string title, params ReadOnlySpan<SceneObject> children) => Plain(
        name,
        Room(Ui.Group("Body", children).Stretched(new Insets(0, TitleHeight, 0, 0))),
        Ui.Title(title).Pinned(Anchor.Top, 0, -Top - 104));
}
