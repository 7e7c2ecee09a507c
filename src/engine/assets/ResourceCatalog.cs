namespace Engine.Assets;

/// <summary>Says how to build each scene, template and asset. Nothing is built until it is asked for.</summary>
public sealed class ResourceCatalog
{
    private readonly SortedDictionary<string, Recipe> _resources = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, Action<Scene>> _scenes = new(StringComparer.Ordinal);
    private readonly HashSet<string> _additiveScenes = new(StringComparer.Ordinal);

    /// <summary>The scenes that a game may start in, in order: all but those that are only loaded beside another.</summary>
    public IEnumerable<string> StartingSceneNames => _scenes.Keys.Where(name => !_additiveScenes.Contains(name));

    /// <summary>The paths of all resources of one kind, in order. Templates are of the kind <see cref="SceneObject"/>.</summary>
    public IEnumerable<string> PathsOf<T>() =>
        _resources.Where(pair => pair.Value.Kind.IsAssignableTo(typeof(T))).Select(pair => pair.Key);

    /// <summary>Lists a template or an asset under a path without extension, in place of any that was there.</summary>
    public ResourceCatalog Add<T>(string path, Func<T> build) where T : class
    {
        _resources[path] = new Recipe(typeof(T), build, null);
        return this;
    }

    /// <summary>
    /// Like <see cref="Add{T}(string, Func{T})"/>, with work toward the build that may be done on another thread beforehand:
    /// making data that the build then finds made. The work must touch no world and no scene.
    /// </summary>
    public ResourceCatalog Add<T>(string path, Func<T> build, Action ahead) where T : class
    {
        _resources[path] = new Recipe(typeof(T), build, ahead);
        return this;
    }

    public ResourceCatalog AddScene(string name, Action<Scene> build)
    {
        _scenes[name] = build;
        _additiveScenes.Remove(name);
        return this;
    }

    /// <summary>Lists a scene that is only loaded beside another, which gives it what it lacks alone.</summary>
    public ResourceCatalog AddAdditiveScene(string name, Action<Scene> build)
    {
        _scenes[name] = build;
        _additiveScenes.Add(name);
        return this;
    }

    internal object? Build(string path) => _resources.GetValueOrDefault(path)?.Build();

    /// <summary>Starts a resource's work ahead on another thread, once. A resource without any is left alone.</summary>
    internal void StartAhead(string path) => _resources.GetValueOrDefault(path)?.StartAhead();

    internal Action<Scene> SceneBuilder(string name) =>
        _scenes.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene named '{name}'.");

    private sealed class Recipe(Type kind, Func<object> build, Action? ahead)
    {
        private Task? _ahead;

        public Type Kind => kind;

        public object Build() => build();

        public void StartAhead()
        {
            if (ahead is not null)
                _ahead ??= Task.Run(ahead);
        }
    }
}
