/*
 * Registers the ad services as singletons, with AdAccessService also resolvable as IConfigRequire,
 * through which it receives new settings, and AnalyticsProvider also through its interfaces.
 */
using Ad.Factory;
using Ad.Service;
using Core.Ad.Analytics;
using Core.Ad.Service;
using Core.Config;
using Core.IocChain.Module;
using Engine.Injection;

namespace Core.Ad.Module;

public sealed class AdModule : IChainModule
{
    public void Init(ServiceRegistry builder)
    {
        builder.Singleton<AdFacade>();
        builder.Singleton<AdProviderFactory>();
        builder.Singleton<AnalyticsProvider>().AsInterfaces().AsSelf();
        builder.Singleton<AdAccessService>().As<IConfigRequire>().AsSelf();
    }
}
