namespace Lanemarch.Engine;

/// <summary>
/// A named place in a hierarchy that carries components. A new object stands outside every scene and does nothing:
/// it is a template. It comes to life when it, or a copy of it, is put into a scene or under a live object.
/// </summary>
public sealed partial class SceneObject
{
    private bool active = true;

    public SceneObject(string name, params ReadOnlySpan<SceneObject> children)
    {
        Name = name;
        AddChildren(children);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31. It decides which colliders meet; see <see cref="PhysicsWorld.KeepApart"/>.</summary>
    public int Layer { get; set; }

    public int InstanceId => field == 0 ? field = GameEngine.Current.NextInstanceId() : field;

    /// <summary>The scene that the object lives in. A template has none.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;

            active = value;
            UpdateLife();
        }
    }

    /// <summary>True when the object is in a scene, and it and all above it are active.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>True once the object is certain to be destroyed at the end of this frame.</summary>
    public bool IsDoomed { get; private set; }

    public string Path => parent is null ? Name : $"{parent.Path}/{Name}";

    /// <summary>Destroys the object at the end of the frame, with the children that it has then.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        GameEngine.Current.Destruction.Add(this);
    }

    /// <summary>Destroys the object after some seconds of game time.</summary>
    public void Destroy(float delay) => GameEngine.Current.Timers.Start(this, nameof(Destroy), Destroy, delay);

    public override string ToString() => Path;

    internal void TearDown()
    {
        if (IsDestroyed)
            return;

        IsLive = false;
        for (var i = 0; i < components.Count; i++)
            components[i].TearDown();

        IsDestroyed = true;
        while (children.Count > 0)
            children[0].TearDown();

        Detach();
        Scene = null;
    }

    /// <summary>Runs the creation, enabling and disabling steps that are due here and below, parents first.</summary>
    internal void SettleComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Settle();

        // A callback may move children about, so the walk starts over when the list has changed under it.
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.active)
                child.SettleComponents();
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }

    private void UpdateLife()
    {
        if (MarkLife())
            SettleComponents();
    }

    private bool MarkLife()
    {
        var live = active && !IsDestroyed && (parent?.IsLive ?? Scene is not null);
        if (live == IsLive)
            return false;

        IsLive = live;
        stepMove = default;
        foreach (var child in children)
            child.MarkLife();
        return true;
    }
}
