using Engine.Platform;

namespace Config.Provider;

/// <summary>
/// Stands in for the remote-configuration service: the value of a key is the file remote-config/KEY.xml in the data folder.
/// A key whose file cannot be read throws when its value is asked for, so that only its own record is refused.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string FolderName = "remote-config";

    private Dictionary<string, Func<string>> _fetched = [], _active = [];

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public Task FetchAsync(TimeSpan cacheLifetime)
    {
        var folder = Path.Combine(Application.DataFolder, FolderName);
        var entries = Directory.Exists(folder) ? Directory.GetFileSystemEntries(folder, "*.xml") : [];
        _fetched = entries.ToDictionary(entry => Path.GetFileNameWithoutExtension(entry), Fetch);
        return Task.CompletedTask;
    }

    public Task<bool> ActivateAsync()
    {
        _active = _fetched;
        return Task.FromResult(true);
    }

    public string? GetValue(string key) => _active.GetValueOrDefault(key)?.Invoke();

    private static Func<string> Fetch(string path)
    {
        try
        {
            var text = RegularFile.ReadAllText(path);
            return () => text;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return () => throw new IOException($"Cannot read {path}: {exception.Message}", exception);
        }
    }
}
