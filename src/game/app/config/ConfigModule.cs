/*
 * Registers the start-up config loader and the facade through which it fetches remote records.
 */
using Config.Service;
using Core.IocChain.Module;
using Engine.Injection;

namespace Core.Config.Module;

public sealed class ConfigModule : IChainModule
{
    public void Init(ServiceRegistry builder)
    {
        builder.Singleton<ConfigLoader>();
        builder.Singleton<ConfigLoadFacade>();
    }
}
