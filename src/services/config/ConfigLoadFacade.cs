/*
 * Chooses a provider once, by the name in the registered descriptor, and passes calls on to it.
 * Await Init before LoadConfig: the Firebase provider throws ConfigLoadException until its values
 * are fetched and activated.
 */
using Config.Descriptor;
using Config.Factory;
using Config.Provider;
using Rovan.Descriptor.Service;

namespace Config.Service;

/// <summary>Reads remote records through the configured provider.</summary>
public sealed class ConfigLoadFacade
{
    private readonly ConfigLoadDescriptor _configLoadDescriptor;
    private readonly ILoadConfigProvider _configProvider;

    public ConfigLoadFacade(DescriptorHolder descriptorHolder)
    {
        _configLoadDescriptor = descriptorHolder.RequireDescriptor<ConfigLoadDescriptor>();
        // The name must be a key of the factory's dictionary, such as fireBaseLoader; an unknown
        // one throws KeyNotFoundException here.
        _configProvider = new ConfigLoadFactory().CreateProvider(_configLoadDescriptor.ActiveProvider);
    }

    public Task Init() => _configProvider.Init(_configLoadDescriptor);

    public T? LoadConfig<T>(string path) where T : class => _configProvider.LoadConfig<T>(path);
}
