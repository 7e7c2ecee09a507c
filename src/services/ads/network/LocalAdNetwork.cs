/*
 * Answers ad requests inside the calling method, with no waiting and no screen output. Init makes
 * rewarded ads available, LoadInterstitial readies one interstitial, and a show raises an
 * impression followed by the events that end the ad. Listeners therefore run before the call
 * returns and may call back into this object, so state is changed before an event is raised.
 */
namespace Ad.Provider;

/// <summary>Stands in for the ad network on a desktop: every ad is there at once, shows nothing and earns a token sum.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    public const string AdvertiserId = "00000000-0000-0000-0000-000000000000";

    private const double RevenueForAnAd = 0.01;

    /// <summary>
    /// Counts from zero for each instance and is not stored between runs.
    /// </summary>
    private double _lifetimeRevenue;

    public event Action<AdNetworkEvent>? Reported;

    public event Action<ImpressionData?>? ImpressionDataReady;

    public bool IsRewardedVideoAvailable { get; private set; }

    public bool IsInterstitialReady { get; private set; }

    public static void LaunchTestSuite() => Log.Info("Ad network: running locally, so there is nothing to test");

    public static void OnApplicationPause(bool paused) => Log.Info($"Ad network: paused = {paused}");

    public void SetMetaData(string key, string value) => Log.Info($"Ad network: {key} = {value}");

    public void ValidateIntegration() => Log.Info("Ad network: running locally");

    public void Init(string appKey)
    {
        // Set before the events, since a listener may ask for a rewarded ad while handling them.
        IsRewardedVideoAvailable = true;
        Report(AdNetworkEventKind.InitializationCompleted);
        Report(AdNetworkEventKind.RewardedReady);
    }

    public void ShowRewardedVideo(string placement)
    {
        // Comes first, so that the revenue is reported before Rewarded lets the waiting caller
        // continue.
        ReportImpression("rewarded_video", placement);
        Report(AdNetworkEventKind.Rewarded);
        Report(AdNetworkEventKind.RewardedClosed);
    }

    public void LoadInterstitial()
    {
        IsInterstitialReady = true;
        Report(AdNetworkEventKind.InterstitialReady);
    }

    public void ShowInterstitial(string placement)
    {
        // Cleared before InterstitialClosed, whose handler in IronSourceAdProvider loads the next
        // ad at once. Still true, it would make that handler skip the load.
        IsInterstitialReady = false;
        ReportImpression("interstitial", placement);
        Report(AdNetworkEventKind.InterstitialClosed);
    }

    /// <summary>
    /// Raises no Reported event; IronSourceAdProvider settles a banner show on its own.
    /// </summary>
    public void LoadBanner(BannerPosition position, string placement) => ReportImpression("banner", placement);

    public void DestroyBanner() => Log.Info("Ad network: banner removed");

    private void Report(AdNetworkEventKind kind) => Reported?.Invoke(new AdNetworkEvent(kind, Info: $"Local ad network: {kind}"));

    private void ReportImpression(string format, string placement)
    {
        // Added before the report, so the total includes this ad: the second impression carries
        // about 0.02 in total and 0.01 for itself.
        _lifetimeRevenue += RevenueForAnAd;
        ImpressionDataReady?.Invoke(
            new ImpressionData("local", format, "default", placement, "ZZ", "estimated", _lifetimeRevenue, null, RevenueForAnAd));
    }
}
