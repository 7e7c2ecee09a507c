/*
 * Runs when the level's scope starts: shows the splash, waits for ScenarioLevelService to load the
 * scene and start the scenario, reports the start, then swaps the splash for the game screen. If
 * the level is left during the load, the cancellation thrown by LevelLoadService ends StartAsync
 * at its await, and neither the report nor the game screen follows.
 */
using Analytics;
using Core.Settings.Service;
using Engine.Injection;
using Game.FireRate;
using Game.Level.Service;
using Game.Player.Service;
using Game.SlowMotion.Service;
using Game.UI.Screen.Presenter;
using Game.WeaponPoint.Service;
using UiKit.Service;

namespace Game.Scope;

/// <summary>Loads and starts a level behind the splash screen.</summary>
public sealed class LevelEntryPoint : IAsyncEntryPoint
{
    [Inject] private readonly UIPresenterService _uiPresenterService = null!;
    [Inject] private readonly ScenarioLevelService _scenarioLevelService = null!;
    [Inject] private readonly PlayerService _playerService = null!;
    [Inject] private readonly AnalyticsFacade _analyticsFacade = null!;
    [Inject] private readonly FpsMonitor _fpsMonitor = null!;

    // These only listen to events, so nothing else would ever make them.
    [Inject] internal readonly PlayerAlertHitService _playerAlertHitService = null!;
    [Inject] internal readonly SlowMotionService _slowMotionService = null!;
    [Inject] internal readonly WeaponPointService _weaponPointService = null!;
    [Inject] internal readonly FireRateService _fireRateService = null!;

    public async Task StartAsync(CancellationToken cancellation)
    {
        _uiPresenterService.ShowPresenter<SplashScreenPresenter>();
        await _scenarioLevelService.StartLevel();
        ReportStart();
        // The game screen is shown before the splash is hidden, so there is no gap between the
        // two.
        _uiPresenterService.ShowPresenter<GameScreenPresenter>();
        _uiPresenterService.HidePresenter<SplashScreenPresenter>();
        // Started only now, so that the load does not count towards the frame rate.
        _fpsMonitor.ResetMonitor();
        _fpsMonitor.StartMonitor();
    }

    private void ReportStart()
    {
        var level = _playerService.GetCurrentLevelModel();
        _analyticsFacade.SendEvent("level_start", new()
        {
            ["level_id"] = level.LevelIndex,
            ["level_full_id"] = level.GetFullId(),
            ["replay_count"] = level.ReplayCount,
        });
    }
}
