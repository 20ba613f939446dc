using System.Diagnostics.CodeAnalysis;

namespace Lanemarch.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's rectangle, if it is part of a canvas.</summary>
    public UiRect? Rect { get; private set; }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On a live object it is created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        (component as UiRect)?.FollowParent(keepAnchoredPosition: true);
        component.Settle();
        return component;
    }

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a component that has to be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Find<T>()) is not null;

    /// <summary>The first match on this object or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? parent?.FindInParents<T>();

    /// <summary>The first match on this object or below it, in hierarchy order.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].active)
                found = children[i].FindInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Every match on this object and below it, in hierarchy order.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    internal void Remove(Component component)
    {
        component.TearDown();
        components.Remove(component);
    }

    private void Attach(Component component)
    {
        component.Owner = this;
        components.Add(component);
        Rect ??= component as UiRect;
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.active)
                child.Collect(found, includeInactive);
        }
    }
}
