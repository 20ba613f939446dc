using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>Steps for layouts that stand among the game's managers.</summary>
internal static class ScreenSteps
{
    /// <summary>Wires a handler that makes no sound of its own, and the click with it.</summary>
    public static SceneObject Clicks(this SceneObject button, Action handler) =>
        button.OnClick(button.Add<DovarEditor>().AddToButton).OnClick(handler);

    /// <summary>Makes it a band along the bottom edge that rises with the banner.</summary>
    public static SceneObject AboveBanner(this SceneObject element, float height) =>
        element.Along(Anchor.Bottom, height).With(new OnChangePosY_ByBanner());

    /// <summary>Gives a dialog the button that hides it again.</summary>
    public static SceneObject Closable(this SceneObject dialog, string buttonName, Action? close = null)
    {
        Ui.CloseButton(buttonName).Clicks(close ?? (() => dialog.Active = false)).Under(dialog.Child("Dialog"));
        return dialog.Inactive();
    }

    /// <summary>The label of its child "Text".</summary>
    public static Label Caption(this SceneObject element) => element.Child("Text").Get<Label>();

    /// <summary>The fill of a <see cref="Ui.Bar"/>.</summary>
    public static Image Fill(this SceneObject bar) => bar.Child("Fill").Get<Image>();
}
