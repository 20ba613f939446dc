namespace Lanemarch.Engine;

/// <summary>The platform services that the host provides, by contract. They end with the engine.</summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> services = [];

    /// <summary>Registers a service, in place of any earlier one of the same contract.</summary>
    public T Provide<T>(T service)
        where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    public T Get<T>()
        where T : class =>
        services.GetValueOrDefault(typeof(T)) as T
        ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    internal void Dispose()
    {
        foreach (var service in services.Values.OfType<IDisposable>().Distinct())
            service.Dispose();
    }
}
