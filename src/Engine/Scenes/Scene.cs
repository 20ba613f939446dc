namespace Lanemarch.Engine;

/// <summary>A loaded scene. Two of one name may exist for a moment, so this handle is what identifies one.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes the object a root of this scene, which brings a template to life.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.MoveUnder(null);
        root.Enter(this);
        root.SettleComponents();
        return root;
    }

    internal void Populate(SceneLayout layout)
    {
        foreach (var root in layout.Roots)
            root.Enter(this);

        // Any creation step may measure any rectangle.
        foreach (var canvas in layout.Roots.SelectMany(root => root.FindAllInChildren<Canvas>(includeInactive: true)))
            canvas.FitScreen();

        foreach (var behaviour in layout.RunFirst)
            behaviour.Settle();
        foreach (var root in layout.Roots)
            root.SettleComponents();
    }

    internal void DestroyObjects()
    {
        while (RootList.Count > 0)
            RootList[0].TearDown();
    }
}
