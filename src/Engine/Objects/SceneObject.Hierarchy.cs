namespace Lanemarch.Engine;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private SceneObject? parent;

    public SceneObject? Parent => parent;
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>Moves the object under another, and so into its scene. Null makes it a root of its own scene.</summary>
    /// <param name="newParent">The object to stand under.</param>
    /// <param name="keepWorldPlacement">False keeps the local position, rotation and scale instead.</param>
    public void MoveUnder(SceneObject? newParent, bool keepWorldPlacement = true)
    {
        if (newParent == parent || IsDestroyed)
            return;
        if (newParent is not null && (newParent.IsDestroyed || newParent.IsWithin(this)))
            throw new InvalidOperationException($"{Path} cannot stand under {newParent.Path}.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Attach(newParent, newParent is null ? Scene : newParent.Scene);

        if (keepWorldPlacement)
            (Position, Rotation, WorldScale) = (position, rotation, scale);

        Rect?.FollowParent(keepAnchoredPosition: !keepWorldPlacement);
        UpdateLife();
    }

    /// <summary>Puts objects under this one, keeping their local placement.</summary>
    public SceneObject AddChildren(params ReadOnlySpan<SceneObject> added)
    {
        foreach (var child in added)
            child.MoveUnder(this, keepWorldPlacement: false);
        return this;
    }

    /// <summary>Makes the object the last of its siblings, which on a canvas draws it over them.</summary>
    public void MoveToLast()
    {
        if (parent?.children.Remove(this) == true)
            parent.children.Add(this);
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || parent?.IsWithin(ancestor) == true;

    /// <summary>The child of that name, active or not. Names joined by "/" reach further down.</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>Like <see cref="FindChild"/>, for a child that has to be there.</summary>
    public SceneObject Child(string path) =>
        FindChild(path) ?? throw new InvalidOperationException($"{Path} has no child \"{path}\".");

    /// <summary>This object and all below it, active or not, parents first.</summary>
    public IEnumerable<SceneObject> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>Makes the object a root of the scene, without running any callback yet.</summary>
    internal void Enter(Scene scene)
    {
        Attach(null, scene);
        MarkLife();
    }

    private void Attach(SceneObject? newParent, Scene? scene)
    {
        Detach();
        parent = newParent;
        Siblings(scene)?.Add(this);
        stepMove = default;
        SetScene(scene);
        MarkMoved();
    }

    private void Detach()
    {
        Siblings(Scene)?.Remove(this);
        parent = null;
    }

    private List<SceneObject>? Siblings(Scene? scene) => parent?.children ?? scene?.RootList;

    private void SetScene(Scene? scene)
    {
        if (Scene == scene)
            return;

        Scene = scene;
        foreach (var child in children)
            child.SetScene(scene);
    }
}
