using Engine.Platform;

namespace Config.Provider;

/// <summary>Stands in for the remote-configuration service: the value of a key is the file remote-config/KEY.xml in the data folder.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string FolderName = "remote-config";

    private Dictionary<string, string> _fetched = [], _active = [];

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public Task FetchAsync(TimeSpan cacheLifetime)
    {
        var folder = Path.Combine(Application.DataFolder, FolderName);
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.xml") : [];
        _fetched = files.ToDictionary(file => Path.GetFileNameWithoutExtension(file), File.ReadAllText);
        return Task.CompletedTask;
    }

    public Task<bool> ActivateAsync()
    {
        _active = _fetched;
        return Task.FromResult(true);
    }

    public string? GetValue(string key) => _active.GetValueOrDefault(key);
}
