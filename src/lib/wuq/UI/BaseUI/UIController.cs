namespace lib.wuq.UI.BaseUI;

/// <summary>Keeps one panel on the screen at a time, and remembers the way back.</summary>
public sealed class UIController : sSingleton<UIController>
{
    public PanelUI? currentUI;
    public Action? onStateChange;

    private readonly Stack<PanelUI> saveLastStates = new();

    /// <summary>The back stack, top first, to be looked at in a debugger.</summary>
    private List<PanelUI> saveLastStatesIns => [.. saveLastStates];

    public void SwitchState(PanelUI newUI)
    {
        if (newUI == currentUI)
            return;

        TransactionState(currentUI, newUI);
        if (currentUI.Exists())
            saveLastStates.Push(currentUI);
        currentUI = newUI;
    }

    public void BackToLastState()
    {
        if (!saveLastStates.TryPop(out var last))
            return;

        TransactionState(currentUI, last);
        currentUI = last;
    }

    public void EnableTouch() => Log.Info("Enable Touch");

    public void DisableTouch() => Log.Info("Disable Touch");

    private static void TransactionState(PanelUI? from, PanelUI to)
    {
        if (!from.Exists())
        {
            to.SShow();
            return;
        }

        from.HHide();
        from.onHideDone = to.SShow;
    }
}
