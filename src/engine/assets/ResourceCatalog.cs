namespace Engine.Assets;

/// <summary>Says how to build each scene, template and asset. Nothing is built until it is asked for.</summary>
public sealed class ResourceCatalog
{
    private readonly SortedDictionary<string, Recipe> _resources = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, Action<Scene>> _scenes = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> SceneNames => _scenes.Keys;

    /// <summary>The paths of all resources of one kind, in order. Templates are of the kind <see cref="SceneObject"/>.</summary>
    public IEnumerable<string> PathsOf<T>() =>
        _resources.Where(pair => pair.Value.Kind.IsAssignableTo(typeof(T))).Select(pair => pair.Key);

    /// <summary>Lists a template or an asset under a path without extension, in place of any that was there.</summary>
    public ResourceCatalog Add<T>(string path, Func<T> build) where T : class
    {
        _resources[path] = new Recipe(typeof(T), build);
        return this;
    }

    public ResourceCatalog AddScene(string name, Action<Scene> build)
    {
        _scenes[name] = build;
        return this;
    }

    internal object? Build(string path) => _resources.GetValueOrDefault(path)?.Build();

    internal Action<Scene> SceneBuilder(string name) =>
        _scenes.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene named '{name}'.");

    private sealed record Recipe(Type Kind, Func<object> Build);
}
