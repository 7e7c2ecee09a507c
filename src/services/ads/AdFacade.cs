/*
 * Puts one ad provider, picked by AdProviderFactory from the configuration, behind a single object
 * and adds an analytics event to its shows.
 */
using Ad.Descriptor;
using Ad.Factory;
using Ad.Model;
using Ad.Provider;
using Rovan.Descriptor.Service;

namespace Ad.Service;

/// <summary>Shows ads through the configured provider, and reports how each one ended.</summary>
public sealed class AdFacade(DescriptorHolder descriptorHolder, IAdAnalytics adAnalytics) : IAdProvider
{
    /// <summary>
    /// The choice is made during construction, so a configuration that enables no registered
    /// provider throws here and not in Init.
    /// </summary>
    private readonly IAdProvider _provider = AdProviderFactory.CreateProvider(descriptorHolder.RequireDescriptor<AdDescriptor>(), adAnalytics);

    public Task Init() => _provider.Init();

    public async Task<AdResult> ShowAd(AdType adType, string placement)
    {
        var result = await _provider.ShowAd(adType, placement);
        // Reached only when the provider returns a result: a show that throws or is cancelled
        // sends no event.
        adAnalytics.SendAdEvent(placement, result, adType);
        return result;
    }

    public void DestroyBanner() => _provider.DestroyBanner();

    public void Dispose() => _provider.Dispose();
}
