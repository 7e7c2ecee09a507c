/*
 * Sends a single level_detail event that joins two scenario parameters with two frame-rate
 * readings.
 */
using Analytics;
using Core.Settings.Service;
using Engine.Injection;
using Game.Level.Descriptor.Level;

namespace Game.LevelFlow.Action;

/// <summary>Reports how far the player has come in a level, and at what frame rate.</summary>
public sealed class SendAnalyticsAction : InstantAction
{
    private const string ANALYTICS_LEVEL_ID = "levelId";
    private const string ANALYTICS_LEVEL_STEP = "levelStep";

    [Inject] private readonly AnalyticsFacade _analyticsFacade = null!;
    [Inject] private readonly FpsMonitor _fpsMonitor = null!;

    /// <summary>
    /// The level id and step are taken from the action's parameters, not from the running level, so
    /// the scenario data must keep them right. The frame rates are those at the moment the action
    /// runs.
    /// </summary>
    protected override void Run(ActionDescriptor action) => _analyticsFacade.SendEvent("level_detail", new()
    {
        ["level_id"] = action.RequireParam(ANALYTICS_LEVEL_ID),
        ["level_step"] = action.RequireParam(ANALYTICS_LEVEL_STEP),
        ["avg_fps"] = _fpsMonitor.GetAvgFps(),
        ["current_frame_fps"] = _fpsMonitor.GetCurrentFps(),
    });
}
