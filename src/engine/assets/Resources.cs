using Engine.Hosting;

namespace Engine.Assets;

/// <summary>Loads templates and assets by path. Each is built once and then keeps its identity.</summary>
public static class Resources
{
    /// <summary>The resource at a path, or null. Asking for a component gives that component of the template there.</summary>
    public static T? Load<T>(string? path) where T : class => Built.Current.Get(path ?? "") switch
    {
        T resource => resource,
        SceneObject template => template.Get<T>(),
        _ => null,
    };

    /// <summary>Like <see cref="Load"/>, for a resource that has to exist.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at '{path}'.");

    /// <summary>
    /// Begins on other threads what a resource's build can have done beforehand, so that a later <see cref="Load"/> takes less
    /// time. Does nothing for a resource that is built, unknown, or has no such work.
    /// </summary>
    public static void BuildAhead(string path) => Built.Current.StartAhead(path);

    /// <summary>Every resource of one kind in a folder and below it, ordered by path.</summary>
    public static T[] LoadAll<T>(string folder = "") where T : class
    {
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        var paths = World.Current.Catalog.PathsOf<T>().Where(path => path.StartsWith(prefix, StringComparison.Ordinal));
        return [.. paths.Select(Require<T>)];
    }

    private sealed class Built : WorldSystem<Built>
    {
        private readonly Dictionary<string, object> _byPath = [];

        public object? Get(string path)
        {
            if (_byPath.TryGetValue(path, out var resource))
                return resource;

            resource = World.Current.Catalog.Build(path);
            if (resource is Asset { Name: "" } unnamed)
                unnamed.Name = path;
            if (resource is not null)
                _byPath[path] = resource;
            return resource;
        }

        public void StartAhead(string path)
        {
            if (!_byPath.ContainsKey(path))
                World.Current.Catalog.StartAhead(path);
        }
    }
}
