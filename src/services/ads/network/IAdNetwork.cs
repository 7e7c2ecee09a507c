/*
 * Separates IronSourceAdProvider from the ad network behind it, with LocalAdNetwork as an
 * implementation. Requests return no outcome: it comes back through Reported, and earnings come
 * through ImpressionDataReady. Since an answer may arrive inside the request, a listener has to
 * subscribe and set up its state before it calls.
 */
namespace Ad.Provider;

public enum AdNetworkEventKind
{
    InitializationCompleted,
    RewardedReady,
    RewardedLoadFailed,
    RewardedShowFailed,
    Rewarded,
    RewardedClosed,
    InterstitialReady,
    InterstitialLoadFailed,
    InterstitialShowFailed,
    InterstitialClosed,
}

public enum BannerPosition
{
    Bottom,
    Top,
}

public sealed record AdNetworkError(int Code, string Description);

/// <summary>
/// Error stays null when the sender gives none, so a reader has to allow for that even on a failure
/// kind.
/// </summary>
public sealed record AdNetworkEvent(AdNetworkEventKind Kind, string Info = "", AdNetworkError? Error = null);

/// <summary>What one shown ad earned.</summary>
public sealed record ImpressionData(
    string AdNetwork, string AdUnit, string InstanceName, string Placement, string Country, string Precision,
    double LifetimeRevenue, string? EncryptedCpm, double Revenue);

/// <summary>What the game asks of an ad network. It answers with events on the main thread, possibly from inside the call.</summary>
public interface IAdNetwork
{
    event Action<AdNetworkEvent>? Reported;

    /// <summary>
    /// The data may be null; IronSourceAdProvider then reports no revenue.
    /// </summary>
    event Action<ImpressionData?>? ImpressionDataReady;

    bool IsRewardedVideoAvailable { get; }

    bool IsInterstitialReady { get; }

    void SetMetaData(string key, string value);

    void ValidateIntegration();

    void Init(string appKey);

    void ShowRewardedVideo(string placement);

    void LoadInterstitial();

    void ShowInterstitial(string placement);

    void LoadBanner(BannerPosition position, string placement);

    void DestroyBanner();
}
