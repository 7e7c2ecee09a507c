using Config.Provider;

namespace Config.Factory;

/// <summary>Builds a provider of remote configuration by its name.</summary>
public sealed class ConfigLoadFactory
{
    private readonly Dictionary<string, Func<ILoadConfigProvider>> _providers = new()
    {
        ["fireBaseLoader"] = () => new FireBaseLoadConfigProvider(new LocalRemoteConfig()),
    };

    public ILoadConfigProvider CreateProvider(string providerTypeString) => _providers[providerTypeString]();
}
