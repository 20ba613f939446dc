/*
 * Builds scene objects by chaining: the steps change the object they are given and return that
 * same object, while Copy makes a new one. Each takes effect at once. Order therefore matters once
 * Under reaches a live parent, since an active object's components added so far are created there
 * and later ones as they are added.
 */
namespace Lanemarch.Engine;

/// <summary>Chained steps with which scenes and templates are written.</summary>
public static class Authoring
{
    public static SceneObject With(this SceneObject target, params ReadOnlySpan<Component> components)
    {
        // On a live object each component is settled before the next is attached, so its OnCreated
        // cannot find those listed later.
        foreach (var component in components)
            target.Add(component);
        return target;
    }

    public static SceneObject Under(this SceneObject target, SceneObject parent)
    {
        parent.AddChildren(target);
        return target;
    }

    public static SceneObject At(this SceneObject target, float x, float y, float z) => target.At(new Vector3(x, y, z));

    public static SceneObject At(this SceneObject target, Vector3 localPosition)
    {
        target.LocalPosition = localPosition;
        return target;
    }

    public static SceneObject Turned(this SceneObject target, float pitch, float yaw, float roll)
    {
        target.LocalRotation = Euler.ToRotation(pitch, yaw, roll);
        return target;
    }

    public static SceneObject Scaled(this SceneObject target, float scale) => target.Scaled(new Vector3(scale));

    public static SceneObject Scaled(this SceneObject target, Vector3 scale)
    {
        target.LocalScale = scale;
        return target;
    }

    public static SceneObject Tagged(this SceneObject target, string tag)
    {
        target.Tag = tag;
        return target;
    }

    public static SceneObject OnLayer(this SceneObject target, int layer)
    {
        target.Layer = layer;
        return target;
    }

    public static SceneObject Inactive(this SceneObject target)
    {
        // Placed before Under, this holds back OnCreated until the object is activated.
        target.Active = false;
        return target;
    }

    /// <summary>Copies the component's whole object, and gives the copy's own such component.</summary>
    public static T Copy<T>(this T component, SceneObject? parent = null)
        where T : Component => component.Owner.Copy(parent).Get<T>();
}
