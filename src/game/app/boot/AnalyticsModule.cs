/*
 * Registers the analytics facade, with its four adapters, and the privacy service it consults.
 * Both factories read ProductSettings from the DescriptorHolder that CoreModule registers, so the
 * holder must be resolvable by the time either service is built.
 */
using Analytics;
using Analytics.Adapter;
using Analytics.Local;
using Analytics.Privacy;
using Config.Descriptor;
using Core.IocChain.Module;
using Engine.Injection;
using Rovan.Descriptor.Service;

namespace Core.Analytics.Module;

public sealed class AnalyticsModule : IChainModule
{
    public void Init(ServiceRegistry builder)
    {
        builder.Singleton(resolver => new AnalyticsFacade(
            [
                new GameAnalyticsAdapter(new LocalGameAnalytics()),
                new FireBaseAnalyticsAdapter(new LocalFirebaseAnalytics()),
                new AppMetricAdapter(new LocalAppMetrica(), Settings(resolver).AnalyticsKey),
                new FaceBookAnalyticsAdapter(new LocalFacebook()),
            ],
            resolver.Resolve<IPrivacyService>()));
        builder.Singleton(resolver => new PrivacyService(PrivacyService.DialogPath, Settings(resolver).PrivacyLink)).AsInterfaces();
    }

    /// <summary>
    /// Called from inside the factories and not from Init, because records can be read only once
    /// the container can resolve.
    /// </summary>
    private static ProductSettings Settings(IResolver resolver) => resolver.Resolve<DescriptorHolder>().RequireDescriptor<ProductSettings>();
}
