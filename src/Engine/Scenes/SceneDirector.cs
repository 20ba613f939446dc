namespace Lanemarch.Engine;

/// <summary>The scenes of the build, and those of them that are loaded.</summary>
public sealed class SceneDirector
{
    private readonly OrderedDictionary<string, Func<SceneLayout>> build = [];
    private readonly List<Scene> loaded = [];
    private readonly Roster<SceneOperation> operations = new();
    private readonly Scene survivors = new("Survivors");
    private int holds;

    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>The scene that takes new root objects: the oldest one still loaded.</summary>
    public Scene Active => loaded.Count > 0 ? loaded[0] : survivors;

    /// <summary>The platform's own screens. It is never unloaded, and goes on while the others are held.</summary>
    public Scene Overlay { get; } = new("Overlay");

    public bool AreHeld => holds > 0;

    /// <summary>The root objects of every scene, survivors and overlay included.</summary>
    public IEnumerable<SceneObject> Roots => loaded.Append(survivors).Append(Overlay).SelectMany(scene => scene.Roots);

    private IEnumerable<SceneObject> ActiveRoots => Roots.Where(root => root.Active);

    /// <summary>Appends a scene to the build. The first has index 0 and is loaded at launch.</summary>
    public void Register(string name, Func<SceneLayout> layOut) => build[name] = layOut;

    public SceneOperation Load(int buildIndex, LoadMode mode) => Load(build.GetAt(buildIndex).Key, mode);

    public SceneOperation Load(string name, LoadMode mode) => Begin(() => LoadNow(name, mode));

    public SceneOperation Unload(Scene scene) => Begin(() => UnloadNow(scene));

    /// <summary>The scene's place in the build, or -1 for one that is not part of it.</summary>
    public int BuildIndexOf(Scene scene) => build.IndexOf(scene.Name);

    /// <summary>The oldest loaded scene of that name.</summary>
    public Scene? FindLoaded(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>Makes the object a root that no load or unload destroys.</summary>
    public void KeepAcrossLoads(SceneObject survivor) => survivors.Add(survivor);

    /// <summary>The first such component on a live object, even if its creation step has not run yet.</summary>
    public T? Find<T>()
        where T : class => ActiveRoots.Select(root => root.FindInChildren<T>()).OfType<T>().FirstOrDefault();

    public List<T> FindAll<T>()
        where T : class => [.. ActiveRoots.SelectMany(root => root.FindAllInChildren<T>())];

    /// <summary>
    /// Makes the scenes stand still until <see cref="Release"/>. Meanwhile only posted work, wall-clock waits, the
    /// pointer and the overlay's first-frame and per-frame steps run; see <see cref="GameClock.OverlayDelta"/>.
    /// </summary>
    public void Hold() => holds++;

    public void Release() => holds--;

    internal void LoadFirst() => LoadNow(build.GetAt(0).Key, LoadMode.Single);

    internal void AdvanceOperations()
    {
        foreach (var operation in operations)
        {
            operation.Advance();
            if (operation.IsDone)
                operations.Remove(operation);
        }
    }

    internal void DestroyAll()
    {
        UnloadAll();
        survivors.DestroyObjects();
        Overlay.DestroyObjects();
    }

    private SceneOperation Begin(Action finish)
    {
        var operation = new SceneOperation(finish);
        operations.Add(operation);
        return operation;
    }

    private void LoadNow(string name, LoadMode mode)
    {
        var layout = build[name]();
        if (mode == LoadMode.Single)
            UnloadAll();

        var scene = new Scene(name);
        loaded.Add(scene);
        scene.Populate(layout);
    }

    private void UnloadAll()
    {
        while (loaded.Count > 0)
            UnloadNow(loaded[^1]);
    }

    private void UnloadNow(Scene scene)
    {
        scene.DestroyObjects();
        loaded.Remove(scene);
    }
}
