using lib.wuq.Tool;

namespace lib.wuq.UI.Tab;

/// <summary>The button of a tab. The scene wires its element's click to <see cref="OnClick"/>.</summary>
public sealed class UIButtonTab : Behaviour
{
    /// <summary>The marker that shows while the tab is selected.</summary>
    public required SceneObject activeButton;

    public Action<UIButtonTab>? onClick;

    public void ActiveButton(bool isActive) => activeButton.Active = isActive;

    public void OnClick()
    {
        if (Tools.CanClick(this, Tools.ClickDelay))
            onClick?.Invoke(this);
    }
}
