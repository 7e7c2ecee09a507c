namespace Rovan.ResourceService;

/// <summary>Where the game loads templates, textures and sounds by path. A missing one is null. Load each path as one type only.</summary>
public sealed class CacheResourceService : IDisposable
{
    private readonly Dictionary<string, object> _resourceCache = [];

    public T? Load<T>(string path) where T : class
    {
        if (_resourceCache.TryGetValue(path, out var cached))
            return (T)cached;

        var resource = Resources.Load<T>(path);
        if (resource is not null)
            _resourceCache[path] = resource;
        return resource;
    }

    /// <summary>Like <see cref="Load"/>, for a resource that has to exist.</summary>
    public T Require<T>(string path) where T : class => Load<T>(path) ?? Resources.Require<T>(path);

    /// <summary>Begins on other threads what a later <see cref="Load"/> of a path can find made.</summary>
    public void LoadAhead(string path)
    {
        if (!_resourceCache.ContainsKey(path))
            Resources.BuildAhead(path);
    }

    /// <summary>Answers at once from the cache, and otherwise in the next frame.</summary>
    public async Task<T?> LoadAsync<T>(string path) where T : class
    {
        if (!_resourceCache.ContainsKey(path))
            await Wait.Frames(1);
        return Load<T>(path);
    }

    /// <summary>Empties the cache. The service stays usable.</summary>
    public void Dispose() => _resourceCache.Clear();
}
