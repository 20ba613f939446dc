namespace Lanemarch.Scripts;

/// <summary>Keeps, by tag, all that a run spawns in numbers. An object is free while it is inactive.</summary>
public sealed partial class ObjectPool : MonoSingleton<ObjectPool>
{
    public List<Pool> Pools = [];

    /// <summary>Every object of a tag, free or not, oldest first.</summary>
    public Dictionary<string, List<SceneObject>> poolDictionary = [];

    /// <summary>Takes the objects by which a pool grows, and the popups while they show.</summary>
    public required SceneObject poolParent;

    /// <summary>Takes an object of the tag. A full pool hands its oldest out again, and an unknown one null.</summary>
    public SceneObject? CheckPool(string tag, bool enable)
    {
        if (!poolDictionary.TryGetValue(tag, out var objects))
        {
            Log.Warning($"Pool with tag {tag} doesn't exits!");
            return null;
        }

        objects.RemoveAll(static pooled => pooled.IsDestroyed);
        var taken = FirstFree(objects) ?? Grow(GetPools(tag)!, objects);
        taken.Active = enable;
        return taken;
    }

    public SceneObject? SpawnFromPool(Vector3 position, Quaternion rotation, string tag)
    {
        var taken = SpawnFromPool(tag, position);
        taken?.Rotation = rotation;
        return taken;
    }

    public SceneObject? SpawnFromPool(string tag, Vector3 position)
    {
        var taken = CheckPool(tag, enable: true);
        taken?.Position = position;
        return taken;
    }

    /// <summary>The object comes active whatever is asked for.</summary>
    public SceneObject? SpawnFromPool(string tag, bool enable) => CheckPool(tag, enable: true);

    public Pool? GetPools(string tag)
    {
        foreach (var pool in Pools)
        {
            if (pool.tag == tag)
                return pool;
        }

        return null;
    }

    /// <summary>Frees an object. It stays in its own tag's list, so the tag given here does not matter.</summary>
    public void ReturnobToPool(SceneObject ob, string tag)
    {
        ob.MoveUnder(Owner, keepWorldPlacement: false);
        ob.Active = false;
    }

    public IEnumerator<Wait> ReturnobToPoolAfterTime(SceneObject ob, string tag, float time)
    {
        yield return Wait.Seconds(time);
        ReturnobToPool(ob, tag);
    }

    protected override void OnCreated()
    {
        AddCharacterPools();
        foreach (var pool in Pools)
        {
            List<SceneObject> objects = [];
            for (var i = 0; i < pool.size; i++)
                objects.Add(pool.template.Copy(pool.templateParent ?? Owner).Inactive());

            poolDictionary.TryAdd(pool.tag, objects);
        }
    }

    private static SceneObject? FirstFree(List<SceneObject> objects) => objects.Find(static pooled => !pooled.Active);

    private SceneObject Grow(Pool pool, List<SceneObject> objects)
    {
        if (pool.maxSize > 0 && objects.Count >= pool.maxSize)
            return objects[0];

        objects.Add(pool.template.Copy(poolParent));
        return objects[^1];
    }

    /// <summary>How the objects of one tag are made.</summary>
    public sealed class Pool
    {
        public required string tag;
        public required SceneObject template;

        /// <summary>Takes the objects that are made in advance. Null is the pool's own object.</summary>
        public SceneObject? templateParent;

        /// <summary>How many are made in advance.</summary>
        public int size;

        /// <summary>How many there may be. 0 sets no limit.</summary>
        public int maxSize;
    }
}
