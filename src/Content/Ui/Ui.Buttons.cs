namespace Lanemarch.Content;

public static partial class Ui
{
    /// <summary>A button's face lies this far above its middle, because of the lip below it.</summary>
    public const float FaceLift = 8;

    /// <summary>A bevelled button with a caption. It makes no sound of its own.</summary>
    public static SceneObject Button(string name, string caption, Sprite face, Action? onClick = null)
    {
        var text = Label(caption, 54).Stretched(new Insets(30, 8, 30, 8 + 2 * FaceLift));
        var button = Button(name, face, text).Sized(480, 140);
        return onClick is null ? button : button.OnClick(onClick);
    }

    /// <summary>A bevelled button with an icon ahead of its caption.</summary>
    public static SceneObject Button(string name, Sprite icon, string caption, Sprite face)
    {
        var button = Button(name, caption, face);
        button.Child("Text").Stretched(new Insets(130, 8, 36, 8 + 2 * FaceLift));
        return button.AddChildren(Icon(icon, 88).Pinned(Anchor.Left, 82, FaceLift));
    }

    /// <summary>Any picture as a button, at its own size.</summary>
    public static SceneObject Button(string name, Sprite face, params ReadOnlySpan<SceneObject> children) =>
        Image(name, face, children).Blocking().With(new Button());

    /// <summary>The round red button for the upper right corner of a panel.</summary>
    public static SceneObject CloseButton(string name) =>
        Button(name, Pictures.Icons.Close).Sized(116, 116).Pinned(Anchor.TopRight, -26, -26);
}
