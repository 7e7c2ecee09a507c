/*
 * Sets the contract that AdFacade passes on and the concrete providers fulfil.
 */
using Ad.Model;

namespace Ad.Provider;

/// <summary>A source of ads.</summary>
public interface IAdProvider : IDisposable
{
    Task Init();

    Task<AdResult> ShowAd(AdType adType, string placement);

    void DestroyBanner();
}
