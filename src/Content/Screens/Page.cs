using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>What the home bar's pages share: a backdrop that hides the lane, and the room that they may fill.</summary>
internal static class Page
{
    /// <summary>The height of the counters.</summary>
    public const float Top = 150;

    /// <summary>The height of the home bar on top of the banner.</summary>
    public const float Bottom = 168 + HomeBar.Height;

    private const float TitleHeight = 180;

    public static SceneObject Plain(string name, params ReadOnlySpan<SceneObject> children) =>
        Ui.Image(name, Kit.PageBackdrop, children).Stretched().Blocking().Inactive();

    /// <summary>A page whose children are placed within the room below its title.</summary>
    public static SceneObject Titled(string name, string title, params ReadOnlySpan<SceneObject> children) => Plain(
        name,
        Ui.Group("Room", children).Stretched(new Insets(0, Top + TitleHeight, 0, Bottom)),
        Ui.Title(title).Pinned(Anchor.Top, 0, -Top - 100));
}
