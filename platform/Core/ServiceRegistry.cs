namespace Calmly.Platform;

/// <summary>Services of one game run, found by type (audio output, adverts, haptics, …).</summary>
public sealed class ServiceRegistry
{
    readonly Dictionary<Type, object> services = new();

    public void Add<T>(T service) where T : class => services[typeof(T)] = service;

    public T? Get<T>() where T : class => services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new MissingObjectException($"the service {typeof(T).Name} is not installed");
}
