using lib.wuq.Tool;

namespace lib.wuq.UI.Button;

/// <summary>A button whose clicks pass the click gate, so that a double click counts once.</summary>
public class UIButton : Behaviour, IClickHandler
{
    public Signal? onClick = new();

    public virtual void OnClicked(Vector2 screenPosition)
    {
        if (Tools.CanClick(this, Tools.ClickDelay))
            OnClick();
    }

    public virtual void OnClick() => onClick?.Raise();
}
