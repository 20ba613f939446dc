namespace lib.wuq.UI.Button;

/// <summary>A button with two states and a look for each. A click flips the state, and raises no signal.</summary>
public abstract class UIButtonToggle : UIButton
{
    public required SceneObject activeGroup;
    public required SceneObject deactiveGroup;

    public override void OnClick()
    {
        Log.Info("Click Toggle");
        InverseState();
        UpdateDisplay();
    }

    public virtual void UpdateDisplay()
    {
        var isOn = GetCurrentState();
        activeGroup.Active = isOn;
        deactiveGroup.Active = !isOn;
    }

    protected abstract void InverseState();

    protected abstract bool GetCurrentState();

    protected override void OnEnabled() => UpdateDisplay();
}
