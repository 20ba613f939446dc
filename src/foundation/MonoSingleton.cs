namespace Lanemarch.Foundation;

/// <summary>The base of a manager that stands in a scene once. It is found and remembered, but never created.</summary>
public abstract class MonoSingleton<T> : Behaviour
    where T : MonoSingleton<T>
{
    private static T? _instance;

    /// <summary>Null when no active one exists, which only code that outlives its scene need ask.</summary>
    public static T Instance => (_instance.Exists() ? _instance : _instance = Scenes.Find<T>())!;

    /// <summary>A manager with a creation step of its own is registered by the first read instead.</summary>
    protected override void OnCreated() => _instance = (T)this;
}
