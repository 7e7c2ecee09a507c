/*
 * Adapts events to the Facebook SDK, which starts through a callback. Init activates an SDK that
 * is already running, or else starts it and polls until OnAnswer has run. Only Activate sets
 * _inited, and without it events and revenue are dropped with a warning.
 */
namespace Analytics.Adapter;

public interface IFacebook
{
    bool IsInitialized { get; }

    void Init(Action onAnswer, Action<bool> onHide);

    void ActivateApp();

    void LogAppEvent(string name, float? valueToSum, Dictionary<string, object?> parameters);
}

/// <summary>Sends each event's parameters as they are.</summary>
public sealed class FaceBookAnalyticsAdapter(IFacebook service) : IAnalyticsAdapter
{
    private const string AD_IMPRESSION = "AdImpression";

    /// <summary>
    /// The first flag means that the SDK is activated, the second only that it has answered,
    /// successfully or not.
    /// </summary>
    private bool _inited, _isFaceBookGetAnyAnswer;

    public async Task Init()
    {
        if (service.IsInitialized)
        {
            Activate();
            Log.Warning("FaceBookAnalyticsAdapter");
            return;
        }

        Log.Info("!FB.IsInitialized");
        service.Init(OnAnswer, onHide: _ => { });
        // A failed start ends this wait too, so it does not hold up AnalyticsFacade.Init, which
        // awaits it. Until OnAnswer runs, both stay pending.
        await Wait.Until(() => _isFaceBookGetAnyAnswer);
    }

    public void SendEvent(string eventName, Dictionary<string, object?> parameters)
    {
        if (_inited)
            service.LogAppEvent(eventName, null, parameters);
        else
            Log.Warning("Face book Not Inited");
    }

    public void AdRevenue(AnalyticsAdRevenue analyticsAdRevenue)
    {
        // The amount travels as the event's value to sum, which takes a float, and the currency
        // goes in the parameters.
        if (_inited)
            service.LogAppEvent(AD_IMPRESSION, (float)analyticsAdRevenue.AdRevenueValue, new() { ["fb_currency"] = AnalyticsAdRevenue.Currency });
        else
            Log.Warning("Facebook Not Inited");
    }

    private void OnAnswer()
    {
        // Set whatever the outcome, because the wait in Init depends on an answer and not on
        // success.
        _isFaceBookGetAnyAnswer = true;
        if (service.IsInitialized)
            Activate();
        else
            Log.Info("Failed to Initialize the Facebook SDK");
    }

    private void Activate()
    {
        service.ActivateApp();
        _inited = true;
    }
}
