namespace Lanemarch.Engine;

public sealed partial class SceneObject
{
    /// <summary>A live copy of the subtree, with the same local placement.</summary>
    /// <param name="newParent">Where the copy stands. Null puts it at the root of the active scene.</param>
    public SceneObject Copy(SceneObject? newParent = null)
    {
        var copy = CopyAsTemplate();
        return newParent is null ? Scenes.Active.Add(copy) : copy.Under(newParent);
    }

    /// <summary>A copy of the subtree outside every scene. <see cref="FieldCopier"/> says what carries over.</summary>
    public SceneObject CopyAsTemplate()
    {
        var copies = FieldCopier.Copies;
        try
        {
            var copy = CopyShape(copies);
            FieldCopier.FillCopies();
            return copy;
        }
        finally
        {
            // A component that could not be made leaves half a copy, whose parts must not stand in for the originals
            // in the next one.
            copies.Clear();
        }
    }

    private SceneObject CopyShape(Dictionary<object, object> copies)
    {
        var copy = new SceneObject(Name)
        {
            Tag = Tag,
            Layer = Layer,
            active = active,
            localPosition = localPosition,
            localRotation = localRotation,
            localScale = localScale,
        };
        copies[this] = copy;

        foreach (var component in components)
        {
            var blank = component.BlankCopy();
            copies[component] = blank;
            copy.Attach(blank);
        }

        foreach (var child in children)
            child.CopyShape(copies).Attach(copy, scene: null);

        return copy;
    }
}
