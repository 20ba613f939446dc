/*
 * Keeps a list of copies for each template, with scene objects and components in separate
 * dictionaries, so a copy made for one kind is not found through the other. A getter looks for an
 * inactive copy and makes a new one only if there is none; being active is what marks a copy as in
 * use. The getters without a lifetime leave activation to the caller, and until then the same idle
 * copy can be handed out again. Those with a lifetime activate the copy and start a routine that
 * deactivates it.
 */
using System.Reflection;

namespace PellamLib;

/// <summary>Copies of templates, made on demand. A copy goes back to the pool by being deactivated.</summary>
public sealed class LazyPooling : Behaviour
{
    private static LazyPooling? _instant;

    private readonly Dictionary<SceneObject, List<SceneObject>> _poolObjects2 = [];
    private readonly Dictionary<Component, List<Component>> _poolObjt = [];

    /// <summary>The pool of the loaded scenes, which is created if they have none.</summary>
    public static LazyPooling Instant => _instant.Exists()
        ? _instant
        : _instant = Scenes.Find<LazyPooling>()
            ?? Scenes.Active.Add(new SceneObject($"Singleton_{nameof(LazyPooling)}")).Add<LazyPooling>();

    /// <summary>An idle copy, left inactive, or else a new one that is as active as its template.</summary>
    public SceneObject GetObj(SceneObject objKey, bool isKeepParent)
    {
        var copies = CopiesOf(objKey, _poolObjects2);
        if (copies.Find(copy => copy.Exists() && !copy.Active) is { } idle)
            return idle;

        copies.Add(objKey.Copy(isKeepParent ? objKey.Parent : null));
        return copies[^1];
    }

    public SceneObject GetObj(SceneObject objKey, float lifeTime, bool isKeepParent)
    {
        var copy = GetObj(objKey, isKeepParent);
        copy.Active = true;
        StartRoutine(AutoReset(copy, lifeTime));
        return copy;
    }

    /// <summary>Like <see cref="GetObj(SceneObject, bool)"/>, for a component. Null when no copy can be made.</summary>
    public T? getObj<T>(T? objKey, bool isKeepParent)
        where T : Component
    {
        if (!objKey.Exists())
        {
            Log.Error("getObj: objKey is NULL");
            return null;
        }

        var copies = CopiesOf(objKey, _poolObjt);
        // Counting down keeps RemoveAt from skipping entries: when index 2 of 4 goes, the one that
        // slides into its place has been checked already.
        for (var i = copies.Count - 1; i >= 0; i--)
        {
            if (copies[i] is not T { IsDestroyed: false } copy)
                copies.RemoveAt(i);
            else if (!copy.Owner.Active)
                return copy;
        }

        return AddCopy(objKey, isKeepParent, copies);
    }

    public T? getObj<T>(T objKey, float lifeTime, bool isKeepParent)
        where T : Component
    {
        if (getObj(objKey, isKeepParent) is not { } copy)
            return null;

        copy.Owner.Active = true;
        StartRoutine(AutoReset(objKey, copy, lifeTime));
        return copy;
    }

    public IEnumerator<Wait> AutoReset(SceneObject obj, float time)
    {
        yield return Wait.Seconds(time);
        // The copy may have been destroyed during the wait.
        if (obj.Exists())
            obj.Active = false;
    }

    public IEnumerator<Wait> AutoReset<T>(T objKey, T obj, float time)
        where T : Component => AutoReset(obj.Owner, time);

    /// <summary>Makes every copy of the template idle.</summary>
    public void resetObj<T>(T objKey)
        where T : Component
    {
        // FindAll builds a new list, so code that runs on deactivation can add copies without
        // breaking the loop.
        foreach (var copy in CopiesOf(objKey, _poolObjt).FindAll(copy => copy.Exists()))
            copy.Owner.Active = false;
    }

    /// <summary>
    /// Adds to what the pool holds, so two calls with a size of 5 make ten copies.
    /// </summary>
    public void CreatePool<T>(T keyObj, int size)
        where T : Component
    {
        var copies = CopiesOf(keyObj, _poolObjt);
        for (var i = 0; i < size; i++)
            AddCopy(keyObj, isKeepParent: true, copies)?.Owner.Active = false;
    }

    protected override void OnCreated()
    {
        // A second pool on another object destroys that whole object, while one on the same object
        // takes over.
        if (_instant.Exists() && _instant.Owner != Owner)
        {
            Log.Error($"Singleton already exist {_instant.Owner.Name}");
            Owner.Destroy();
            return;
        }

        _instant = this;
    }

    /// <summary>
    /// A new list is stored before it is returned, so what callers add to it stays in the pool.
    /// </summary>
    private static List<T> CopiesOf<T>(T template, Dictionary<T, List<T>> pools)
        where T : notnull => pools.TryGetValue(template, out var copies) ? copies : pools[template] = [];

    private static T? AddCopy<T>(T template, bool isKeepParent, List<Component> copies)
        where T : Component
    {
        try
        {
            var copy = template.Copy(isKeepParent ? template.Owner.Parent : null);
            // Reached only if copying succeeded, so a failure leaves the list as it was.
            copies.Add(copy);
            return copy;
        }
        catch (Exception exception) when (exception is MissingMethodException or TargetInvocationException)
        {
            Log.Error("getObj: Instantiate failed");
            return null;
        }
    }
}
