namespace Engine.Injection;

internal enum ServiceLifetime
{
    Singleton,
    Scoped,
    Transient,
    Borrowed,
}

/// <summary>One service. It is known by its own type, unless other names are given here; then it is known by those alone.</summary>
public sealed class Registration
{
    private readonly List<Type> _knownAs = [];

    internal Registration(Type type, ServiceLifetime lifetime, Func<IResolver, object>? factory) =>
        (Type, Lifetime, Factory) = (type, lifetime, factory);

    public Type Type { get; }

    internal ServiceLifetime Lifetime { get; }

    internal Func<IResolver, object>? Factory { get; }

    internal Type[] KnownAs => _knownAs.Count == 0 ? [Type] : [.. _knownAs.Distinct()];

    internal bool IsEntryPoint => Type.IsAssignableTo(typeof(IEntryPoint)) || Type.IsAssignableTo(typeof(IAsyncEntryPoint));

    public Registration As<T>() => Add(typeof(T));

    public Registration AsSelf() => Add(Type);

    public Registration AsInterfaces() => Add(Type.GetInterfaces());

    private Registration Add(params Type[] types)
    {
        _knownAs.AddRange(types);
        return this;
    }
}
