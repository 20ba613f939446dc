namespace lib.wuq.UI.BaseUI;

/// <summary>A panel of which there is one per class. A second one destroys its own object.</summary>
public abstract class PopupUI<T> : PanelUI
    where T : PopupUI<T>
{
    public static T? gInstance { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (gInstance.Exists())
            Owner.Destroy();
        else
            gInstance = (T)this;
    }
}
