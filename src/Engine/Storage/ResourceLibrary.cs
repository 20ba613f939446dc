namespace Lanemarch.Engine;

/// <summary>Templates and assets by path. Each is made when it is first asked for, and then kept.</summary>
public sealed class ResourceLibrary
{
    private readonly OrderedDictionary<string, Lazy<object>> resources = [];

    /// <summary>Registers a resource, in place of any earlier one at the same path.</summary>
    public void Register(string path, Func<object> make) => resources[path] = new Lazy<object>(make);

    /// <summary>The resource at that path, or null. For a component type, that component of the template.</summary>
    public T? Load<T>(string path)
        where T : class =>
        resources.GetValueOrDefault(path)?.Value is { } found ? found as T ?? (found as SceneObject)?.Find<T>() : null;

    /// <summary>The resources of a folder, in the order in which they were registered.</summary>
    public List<T> LoadAll<T>(string folder)
        where T : class
    {
        var paths = resources.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal));
        return [.. paths.Select(Load<T>).OfType<T>()];
    }
}
