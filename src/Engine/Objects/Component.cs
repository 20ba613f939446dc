using System.Diagnostics.CodeAnalysis;

namespace Lanemarch.Engine;

/// <summary>One ability of a scene object. To be copied it needs a constructor without parameters.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool isEnding;

    public SceneObject Owner { get; internal set; } = null!;

    public int InstanceId => field == 0 ? field = GameEngine.Current.NextInstanceId() : field;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsCreated)
                Settle();
        }
    }

    /// <summary>True from the enabling step until the disabling step.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsCreated { get; private set; }

    public T Get<T>()
        where T : class => Owner.Get<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => Owner.TryGet(out component);

    /// <summary>Destroys this component at the end of the frame. Its object stays.</summary>
    public void RemoveFromOwner() => GameEngine.Current.Destruction.Add(this);

    /// <summary>Runs once, when the object is first live.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Runs before the object's children are torn down, and only if the creation step has run.</summary>
    protected virtual void OnDestroyed()
    {
    }

    /// <summary>Runs whichever of the creation, enabling and disabling steps are due.</summary>
    internal virtual void Settle()
    {
        if (!IsCreated && Owner.IsLive && !isEnding)
        {
            IsCreated = true;
            Log.Guard(static component => component.OnCreated(), this, Owner);
        }

        var shouldRun = IsCreated && enabled && Owner.IsLive && !isEnding;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        RunningChanged();
        if (shouldRun)
            Log.Guard(static component => component.OnEnabled(), this, Owner);
        else
            Log.Guard(static component => component.OnDisabled(), this, Owner);
    }

    internal void TearDown()
    {
        if (isEnding)
            return;

        isEnding = true;
        Settle();
        if (IsCreated)
            Log.Guard(static component => component.OnDestroyed(), this, Owner);
        IsDestroyed = true;
    }

    internal Component BlankCopy()
    {
        var copy = (Component)Activator.CreateInstance(GetType(), nonPublic: true)!;
        copy.enabled = enabled;
        return copy;
    }

    /// <summary>Where the engine's own components join and leave its lists, whatever a subclass overrides.</summary>
    private protected virtual void RunningChanged()
    {
    }

    private protected void KeepIn<T>(Roster<T> roster, T self)
        where T : class
    {
        if (IsRunning)
            roster.Add(self);
        else
            roster.Remove(self);
    }
}
