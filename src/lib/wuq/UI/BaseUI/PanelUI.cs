using lib.wuq.UI.Tween;

namespace lib.wuq.UI.BaseUI;

/// <summary>Shows and hides its content, which is its first child, by the tweens named "show" and "hide".</summary>
public class PanelUI : Behaviour
{
    public const string SHOW_TWEEN_ID = "show";
    public const string HIDE_TWEEN_ID = "hide";

    public SceneObject panelGroup = null!;
    public Action? onShowDone;
    public Action? onHideDone;

    private UITweenManager2 tmShow = new();
    private UITweenManager2 tmHide = new();

    /// <summary>True from the start of showing until the start of hiding.</summary>
    [field: NotCopied]
    public bool IsShow { get; private set; }

    public virtual void SShow()
    {
        if (IsShow)
            return;

        EnablePanel();
        IsShow = true;
        tmHide.StopAllTween();
        tmShow.Play(OnShowDone);
    }

    public virtual void HHide()
    {
        if (!IsShow)
            return;

        IsShow = false;
        tmShow.StopAllTween();
        tmHide.Play(OnHideDone);
    }

    public virtual void OnShowDone() => onShowDone?.Invoke();

    public virtual void OnHideDone()
    {
        onHideDone?.Invoke();
        DisablePanel();
    }

    public void EnablePanel() => panelGroup.Active = true;

    public void DisablePanel() => panelGroup.Active = false;

    /// <summary>For authoring: takes in the content and its tweens as they stand now.</summary>
    public void OnSettingsEdited() => SetUp();

    protected override void OnCreated() => SetUp();

    private void SetUp()
    {
        panelGroup = Owner.Children[0];
        (tmShow, tmHide) = (new UITweenManager2(), new UITweenManager2());
        tmShow.InitTween(Owner, SHOW_TWEEN_ID);
        tmHide.InitTween(Owner, HIDE_TWEEN_ID);
    }
}
