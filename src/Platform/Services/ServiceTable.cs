namespace Platform.Services;

/// <summary>The outside services of a world, by interface. Those that can be disposed end with it.</summary>
public sealed class ServiceTable : IDisposable
{
    private readonly OrderedDictionary<Type, object> services = [];

    public void Add<T>(T service) where T : class => services[typeof(T)] = service;

    public T? Find<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"This world has no {typeof(T).Name}.");

    public void Dispose()
    {
        foreach (var service in services.Values.Distinct().OfType<IDisposable>().Reverse()) service.Dispose();
    }
}

/// <summary>The short way to a service of the running world.</summary>
public static class Service
{
    public static T Get<T>() where T : class => World.Current.Services.Get<T>();

    public static T? Find<T>() where T : class => World.Current.Services.Find<T>();
}
