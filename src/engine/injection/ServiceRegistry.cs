namespace Engine.Injection;

/// <summary>The services of one scope. Each is made on first need, by a factory or else by its constructor, and then injected.</summary>
public sealed class ServiceRegistry
{
    private readonly List<Registration> _registrations = [];

    public IReadOnlyList<Registration> Registrations => _registrations;

    /// <summary>One instance for this scope and the scopes below it.</summary>
    public Registration Singleton<T>(Func<IResolver, T>? factory = null) where T : class => Add(ServiceLifetime.Singleton, factory);

    /// <summary>One instance for each scope that asks.</summary>
    public Registration Scoped<T>(Func<IResolver, T>? factory = null) where T : class => Add(ServiceLifetime.Scoped, factory);

    /// <summary>A new instance for each request.</summary>
    public Registration Transient<T>(Func<IResolver, T>? factory = null) where T : class => Add(ServiceLifetime.Transient, factory);

    /// <summary>Something that exists already, such as a scene's component. It is injected on first need, and never disposed.</summary>
    public Registration Instance<T>(T instance) where T : class => Add(ServiceLifetime.Borrowed, _ => instance);

    private Registration Add<T>(ServiceLifetime lifetime, Func<IResolver, T>? factory) where T : class
    {
        _registrations.Add(new Registration(typeof(T), lifetime, factory));
        return _registrations[^1];
    }
}
