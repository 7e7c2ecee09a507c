using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Autofac;
using Autofac.Builder;
using Autofac.Core;

namespace Engine.Injection;

/// <summary>A built set of services. It disposes what it made, once, users before what they use.</summary>
public sealed class ServiceScope : IResolver, IDisposable
{
    private readonly ILifetimeScope _container;
    private readonly ServiceScope? _parent;
    private readonly List<ServiceScope> _children = [];
    private readonly CancellationTokenSource _lifetime = new();
    private readonly object[] _entryPoints;

    // One instance for each shared service: pooled objects are injected again at every use, and the container would allocate for each member.
    private readonly ConcurrentDictionary<Type, object> _shared = new();
    private readonly Func<Type, object> _resolve;
    private List<Component>? _spareComponents;

    /// <summary>Builds the scope and constructs its entry points. It sees its parent's services too.</summary>
    public ServiceScope(Action<ServiceRegistry> configure, ServiceScope? parent = null)
    {
        _resolve = Resolve;
        var registry = new ServiceRegistry();
        configure(registry);
        _parent = parent;
        _container = parent?._container.BeginLifetimeScope(builder => Register(builder, registry))
            ?? Register(new ContainerBuilder(), registry).Build();
        parent?._children.Add(this);
        try
        {
            _entryPoints = [.. registry.Registrations.Index().Where(row => row.Item.IsEntryPoint).Select(row => Resolve(KeyOf(row.Index)))];
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public bool IsDisposed => _lifetime.IsCancellationRequested;

    /// <summary>Starts the entry points. The task ends when they all have, or with a failure.</summary>
    public async Task Start()
    {
        foreach (var entryPoint in _entryPoints.OfType<IEntryPoint>().TakeWhile(_ => !IsDisposed))
            entryPoint.Start();

        // In the order they end, so that a failure is not held up by an entry point that runs on before it.
        var running = _entryPoints.OfType<IAsyncEntryPoint>().TakeWhile(_ => !IsDisposed).Select(entry => entry.StartAsync(_lifetime.Token)).ToList();
        while (running.Count > 0)
        {
            var ended = await Task.WhenAny(running);
            running.Remove(ended);
            await ended;
        }
    }

    public T Resolve<T>() where T : notnull => (T)Resolve(typeof(T));

    public object Resolve(Type type)
    {
        if (_shared.TryGetValue(type, out var known) && !IsDisposed)
            return known;

        var service = new TypedService(type);
        var instance = Resolve(service);
        if (_container.ComponentRegistry.TryGetRegistration(service, out var registration) && registration.Sharing == InstanceSharing.Shared)
            _shared.TryAdd(type, instance);
        return instance;
    }

    public T Inject<T>(T target) where T : class => (T)Injector.Fill(target, _resolve);

    public SceneObject InjectTree(SceneObject root)
    {
        // Borrowed, so that an injection which injects another tree gets a list of its own.
        var components = Interlocked.Exchange(ref _spareComponents, null) ?? [];
        try
        {
            root.CollectInChildren(components, includeInactive: true);
            foreach (var component in components)
                Inject(component);
        }
        finally
        {
            components.Clear();
            _spareComponents = components;
        }

        return root;
    }

    public void Dispose()
    {
        if (IsDisposed)
            return;

        Log.Guard(_lifetime.Cancel);
        foreach (var child in _children.ToArray())
            child.Dispose();
        _parent?._children.Remove(this);
        _container.Dispose();
    }

    // A parent remembers for good every key that its children ask for, so the keys must be the same from child to child.
    private static KeyedService KeyOf(int position) => new(position, typeof(object));

    private object Resolve(Service service)
    {
        try
        {
            return _container.ResolveService(service);
        }
        catch (DependencyResolutionException exception) when (CauseOf(exception) is { } cause)
        {
            // What a constructor threw says more than the chain of services that led to it.
            ExceptionDispatchInfo.Throw(cause);
            throw;
        }
    }

    private static Exception? CauseOf(Exception? exception) =>
        exception is DependencyResolutionException ? CauseOf(exception.InnerException) : exception;

    private ContainerBuilder Register(ContainerBuilder builder, ServiceRegistry registry)
    {
        builder.RegisterInstance<IResolver>(this).ExternallyOwned();
        foreach (var (position, service) in registry.Registrations.Index())
        {
            var entry = RegistrationBuilder.ForDelegate(service.Type, (context, _) => Make(service, context))
                .As([KeyOf(position), .. service.KnownAs.Select(type => new TypedService(type))]);
            _ = service.Lifetime switch
            {
                ServiceLifetime.Borrowed => entry.SingleInstance().ExternallyOwned(),
                ServiceLifetime.Singleton => entry.SingleInstance().OnRelease(Release),
                ServiceLifetime.Scoped => entry.InstancePerLifetimeScope().OnRelease(Release),
                _ => entry.InstancePerDependency().OnRelease(Release),
            };
            builder.RegisterComponent(entry.CreateRegistration());
        }

        return builder;
    }

    // Members are filled before the container learns of the instance, so that it is disposed before what they hold.
    private static object Make(Registration service, IComponentContext context) =>
        Injector.Fill(service.Factory?.Invoke(context.Resolve<IResolver>()) ?? Injector.Construct(service.Type, context.Resolve), context.Resolve);

    private static void Release(object service)
    {
        if (service is IDisposable disposable)
            Log.Guard(disposable.Dispose);
    }
}
