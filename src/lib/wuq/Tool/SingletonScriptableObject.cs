namespace lib.wuq.Tool;

/// <summary>The base of a data asset that exists once, as the resource named after its type.</summary>
public abstract class SingletonScriptableObject<T> : IAsset
    where T : SingletonScriptableObject<T>
{
    private static T? instance;

    /// <summary>The asset, loaded on first use. While there is no such resource, each read tries again.</summary>
    public static T? gInstance
    {
        get
        {
            if (instance is not null)
                return instance;

            Log.Info($"Load: {typeof(T).Name}");
            instance = Resources.Load<T>(typeof(T).Name);
            instance?.OnInitialize();
            return instance;
        }
    }

    protected virtual void OnInitialize()
    {
    }
}
