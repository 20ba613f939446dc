namespace lib.wuq;

/// <summary>The base of a behaviour whose first copy keeps the role, while every later one removes itself.</summary>
public abstract class sSingleton<T> : Behaviour
    where T : sSingleton<T>
{
    /// <summary>Whether the registered object survives scene loads.</summary>
    public bool DontDestroyOnLoad;

    public static T? gInstance { get; private set; }

    protected override void OnCreated()
    {
        if (gInstance.Exists())
        {
            Owner.Destroy();
            return;
        }

        gInstance = (T)this;
        Init();
        if (DontDestroyOnLoad)
            Scenes.KeepAcrossLoads(Owner);
    }

    /// <summary>The set-up of the copy that takes the role.</summary>
    protected virtual void Init()
    {
    }
}
