namespace Analytics.Adapter;

/// <summary>Starts one analytics service, and puts the game's events into the form that it takes.</summary>
public interface IAnalyticsAdapter
{
    Task Init();

    void SendEvent(string eventName, Dictionary<string, object?> parameters);

    void AdRevenue(AnalyticsAdRevenue analyticsAdRevenue);
}
