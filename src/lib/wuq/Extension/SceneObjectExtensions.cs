namespace lib.wuq.Extension;

/// <summary>Searches below a scene object.</summary>
public static class SceneObjectExtensions
{
    /// <summary>The child of that name, or null. Names joined by "/" reach further down.</summary>
    public static SceneObject? GetChildWithName(this SceneObject parent, string name) => parent.FindChild(name);
}
