using Config.Descriptor;
using Config.Error;
using Rovan.Descriptor.Service;

namespace Config.Provider;

public interface IRemoteConfig : IFirebaseApp
{
    Task FetchAsync(TimeSpan cacheLifetime);

    Task<bool> ActivateAsync();

    string? GetValue(string key);
}

/// <summary>Fetches the remote values afresh at every start. Each is the XML of a whole record.</summary>
public sealed class FireBaseLoadConfigProvider(IRemoteConfig service) : ILoadConfigProvider
{
    private bool _initedCorrected;

    /// <summary>A failure is thrown, for the caller to log.</summary>
    public async Task Init(ConfigLoadDescriptor loadDescriptor)
    {
        if (!await service.TryPrepare())
            throw new ConfigLoadException("Firebase init error ");

        await service.FetchAsync(TimeSpan.Zero);
        await service.ActivateAsync();
        _initedCorrected = true;
    }

    public T? LoadConfig<T>(string configPath) where T : class
    {
        if (!_initedCorrected)
            throw new ConfigLoadException("Firebase Provider not Init");

        var text = service.GetValue(configPath);
        return string.IsNullOrEmpty(text) ? null : new DescriptorFileLoader().LoadDescriptorFromString<T>(text, configPath);
    }
}
