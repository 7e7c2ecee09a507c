/*
 * Adapts events to GameAnalytics, whose design events take a single id and no parameter list. Init
 * makes sure that the service's scene object exists before it starts the service. SendEvent folds
 * the parameters into the id, and AdRevenue reports a shown ad by type, source and placement.
 */
namespace Analytics.Adapter;

public enum GameAnalyticsAdAction
{
    Show,
}

public enum GameAnalyticsAdType
{
    Undefined,
    Interstitial,
    RewardedVideo,
    Banner,
}

public interface IGameAnalytics
{
    void Initialize();

    void NewDesignEvent(string eventId);

    void NewAdEvent(GameAnalyticsAdAction action, GameAnalyticsAdType type, string? sdkName, string? placement);
}

/// <summary>Marks the scene object that the service needs before it starts.</summary>
public sealed class GameAnalyticsObject : Component;

/// <summary>Sends each event as one id that holds all its parameters.</summary>
public sealed class GameAnalyticsAdapter(IGameAnalytics service) : IAnalyticsAdapter
{
    public const string TemplatePath = "Prefab/Analytics/pfGameAnalytics";

    public Task Init()
    {
        // Copies the template only when the scene has no such object yet, so that a second one is
        // not added. This has to come before Initialize, which needs the object.
        if (Stage.Find<GameAnalyticsObject>() is null)
            Resources.Require<SceneObject>(TemplatePath).Copy();
        service.Initialize();
        return Task.CompletedTask;
    }

    /// <summary>
    /// An event "finish" with the texts level = "3" and mode = "easy" becomes
    /// "finish:level_3:mode_easy". Without parameters the id is the event name alone.
    /// </summary>
    public void SendEvent(string eventName, Dictionary<string, object?> parameters) =>
        service.NewDesignEvent(
            eventName + string.Concat(parameters.Select(parameter => $":{parameter.Key}_{ParameterText.Of(parameter.Value)}")));

    public void AdRevenue(AnalyticsAdRevenue analyticsAdRevenue)
    {
        // Matching is exact and case-sensitive; a null or unknown format gives Undefined.
        var type = analyticsAdRevenue.AdUnitFormat switch
        {
            AnalyticsAdRevenue.InterstitialFormat => GameAnalyticsAdType.Interstitial,
            AnalyticsAdRevenue.RewardedVideoFormat => GameAnalyticsAdType.RewardedVideo,
            AnalyticsAdRevenue.BannerFormat => GameAnalyticsAdType.Banner,
            _ => GameAnalyticsAdType.Undefined,
        };
        // The earned amount has no place in this call and is not sent.
        service.NewAdEvent(GameAnalyticsAdAction.Show, type, analyticsAdRevenue.AdSource, analyticsAdRevenue.AdPlacement);
    }
}
