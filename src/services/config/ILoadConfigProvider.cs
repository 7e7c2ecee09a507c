using Config.Descriptor;

namespace Config.Provider;

/// <summary>A source of records that replace the packed ones.</summary>
public interface ILoadConfigProvider
{
    Task Init(ConfigLoadDescriptor loadDescriptor);

    /// <summary>The record stored under a key, or null when there is none.</summary>
    T? LoadConfig<T>(string configPath) where T : class;
}
