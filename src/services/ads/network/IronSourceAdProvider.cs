/*
 * Bridges an event-driven ad network to awaitable calls. Init subscribes, starts the network and
 * waits for its completion event or a time limit. ShowAd stores a completion source in _adResult,
 * makes the request and awaits; OnReported later settles that source through Complete. One show
 * can be pending at a time, and a new one cancels the one before. Interstitials are loaded ahead
 * through TryLoadInterstitial after start and after each one closes or fails to show.
 */
using Ad.Descriptor;
using Ad.Model;
using Ad.Service;
using static Ad.Provider.IronSourceAdConst;

namespace Ad.Provider;

/// <summary>Turns the ad network's events into one result for each show, and keeps an interstitial loaded.</summary>
public sealed class IronSourceAdProvider(IronSourceDescriptor descriptor, IAdAnalytics adAnalytics, IAdNetwork network) : IAdProvider
{
    /// <summary>
    /// Error codes of a failed interstitial show that get a result of their own; other codes end as
    /// FailShow.
    /// </summary>
    private const int NoConnectionCode = 520, NoAdsCode = 509;

    private readonly IronSourceDescriptor _ironSourceDescriptor = descriptor;
    private readonly IAdAnalytics _adAnalytics = adAnalytics;
    /// <summary>
    /// Releases the wait in Init once the network reports that it has started.
    /// </summary>
    private TaskCompletionSource? _taskCompletionSource;
    /// <summary>
    /// Holds the show that still waits for its result, and is null when none is pending.
    /// </summary>
    private TaskCompletionSource<AdResult>? _adResult;
    /// <summary>
    /// _interstitialRequested is true from a load request until the network answers ready or
    /// failed, which keeps a second request from overlapping it.
    /// </summary>
    private bool _initialized, _interstitialRequested;

    public async Task Init()
    {
        // Subscribed before network.Init, because the network may answer from inside that call.
        network.Reported += OnReported;
        network.ImpressionDataReady += OnImpressionDataReady;
        if (_initialized)
            return;

        if (_ironSourceDescriptor.TestSuitCase)
            network.SetMetaData("is_test_suite", "enable");
        // Has to exist before network.Init: an answer given inside the call would otherwise find
        // null and leave the wait to run to its time limit.
        _taskCompletionSource = new TaskCompletionSource();
        network.ValidateIntegration();
        network.Init(_ironSourceDescriptor.Token);

        // Running out of time does not throw by itself. Unless ThrowErrorInInit is set, Init then
        // returns normally, and ShowAd answers NotInitialized until the completion event arrives.
        await Task.WhenAny(_taskCompletionSource.Task, Wait.Seconds(_ironSourceDescriptor.InitTimeOut));
        if (!_initialized && _ironSourceDescriptor.ThrowErrorInInit)
            throw new TimeoutException("init timeout reached");
    }

    public async Task<AdResult> ShowAd(AdType adType, string placement)
    {
        Log.Info($"ShowAD {adType} {placement}");
        if (!_initialized)
            return AdResult.NotInitialized;

        // Kept in a local too: the network may answer, and so clear the field, before the call returns.
        _adResult?.TrySetCanceled();
        // A caller still awaiting the earlier show has its await throw by now, so it gets no
        // AdResult.
        var show = _adResult = new TaskCompletionSource<AdResult>();
        switch (adType)
        {
            case AdType.Reward when network.IsRewardedVideoAvailable:
                network.ShowRewardedVideo(placement);
                break;
            case AdType.Reward:
                Complete(AdResult.AdNotReady);
                break;
            case AdType.Interstitial when network.IsInterstitialReady:
                network.ShowInterstitial(placement);
                break;
            case AdType.Interstitial:
                // This show still ends as AdNotReady, even if the load finishes at once; the
                // loaded ad serves a later call.
                TryLoadInterstitial();
                Complete(AdResult.AdNotReady);
                break;
            case AdType.BannerBottom or AdType.BannerTop:
                // A banner counts as successful once it is requested, so its result says nothing
                // about whether it loaded.
                network.LoadBanner(adType == AdType.BannerTop ? BannerPosition.Top : BannerPosition.Bottom, placement);
                Complete(AdResult.Successfully);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(adType), adType, null);
        }

        // An answer given inside the request has already completed this task, and the await then
        // returns its result directly.
        return await show.Task;
    }

    public void DestroyBanner() => network.DestroyBanner();

    public void Dispose()
    {
        network.Reported -= OnReported;
        network.ImpressionDataReady -= OnImpressionDataReady;
    }

    private void OnReported(AdNetworkEvent report)
    {
        switch (report.Kind)
        {
            case AdNetworkEventKind.InitializationCompleted:
                // Set first: completing the wait resumes the game's start at once.
                _initialized = true;
                // Asked for before the wait is released, so that a network that loads at once has
                // an interstitial ready when the game goes on.
                TryLoadInterstitial();
                _taskCompletionSource?.TrySetResult();
                break;
            // The reward settles the show without waiting for the ad to close.
            case AdNetworkEventKind.Rewarded:
                Complete(AdResult.Successfully);
                break;
            // Closing before the reward gives AdClosed. When no show is pending, Complete does
            // nothing.
            case AdNetworkEventKind.RewardedClosed:
                Complete(AdResult.AdClosed);
                break;
            case AdNetworkEventKind.RewardedShowFailed:
                Log.Warning($"OnFailLoadEvent {report.Error} {report.Info}");
                Complete(AdResult.FailShow);
                break;
            // Loading is not tied to a show, so a failure is only logged and a pending result
            // stays open.
            case AdNetworkEventKind.RewardedLoadFailed:
                Log.Warning($"LoadFailedEvent {report.Error}");
                break;
            case AdNetworkEventKind.RewardedReady:
                Log.Warning(report.Info);
                break;
            case AdNetworkEventKind.InterstitialClosed:
                // Requested before Complete, because the caller may resume inside it and ask for
                // another interstitial.
                TryLoadInterstitial();
                Complete(AdResult.Successfully);
                break;
            case AdNetworkEventKind.InterstitialShowFailed:
                // Code 520 gives NetworkError and 509 gives FailLoad; another code, or an event
                // without an error, gives FailShow.
                Complete(report.Error?.Code switch
                {
                    NoConnectionCode => AdResult.NetworkError,
                    NoAdsCode => AdResult.FailLoad,
                    _ => AdResult.FailShow,
                });
                TryLoadInterstitial();
                break;
            case AdNetworkEventKind.InterstitialLoadFailed:
                Log.Warning($"OnInterstitialLoadFailed {report.Error}");
                // Allows a new request but makes none here: the next one comes from a later
                // TryLoadInterstitial, such as when ShowAd finds nothing ready.
                _interstitialRequested = false;
                break;
            case AdNetworkEventKind.InterstitialReady:
                _interstitialRequested = false;
                break;
        }
    }

    private void OnImpressionDataReady(ImpressionData? data)
    {
        if (data is null)
            return;

        // A null or empty encrypted CPM is sent as "none", which is what LocalAdNetwork's
        // impressions produce.
        _adAnalytics.AdRevenue(new()
        {
            [IRON_SOURCE_AD_SOURCE] = data.AdNetwork,
            [IRON_SOURCE_AD_FORMAT] = data.AdUnit,
            [IRON_SOURCE_AD_INSTANCE_NAME] = data.InstanceName,
            [IRON_SOURCE_AD_PLACEMENT] = data.Placement,
            [IRON_SOURCE_AD_COUNTRY] = data.Country,
            [IRON_SOURCE_AD_PRECISION] = data.Precision,
            [IRON_SOURCE_AD_LIFETIME_REVENUE] = data.LifetimeRevenue,
            [IRON_SOURCE_AD_ENCRYPTED_CPM] = string.IsNullOrEmpty(data.EncryptedCpm) ? "none" : data.EncryptedCpm,
            [IRON_SOURCE_AD_REVENUE] = data.Revenue,
        });
    }

    private void TryLoadInterstitial()
    {
        if (network.IsInterstitialReady || _interstitialRequested)
            return;

        // Set before the call, because InterstitialReady may arrive inside it and clear the flag.
        // Set afterwards, the flag would stay true and block later loads.
        _interstitialRequested = true;
        network.LoadInterstitial();
    }

    // Cleared first: the caller resumes inline and may ask for the next ad.
    private void Complete(AdResult result)
    {
        var show = _adResult;
        _adResult = null;
        // Null when an event arrives with no show pending. The Try form also tolerates a source
        // that is already settled.
        show?.TrySetResult(result);
    }
}
