namespace lib.wuq.UI.BaseUI;

/// <summary>Runs an action whenever it is enabled.</summary>
public sealed class PushEventOnEnable : Behaviour
{
    public Action? onEnable;

    protected override void OnEnabled() => onEnable?.Invoke();
}
