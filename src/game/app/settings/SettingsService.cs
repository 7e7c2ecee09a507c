/*
 * Turns the average frame rate at the end of a level into saved display settings. TryApplySettings
 * either applies decisions already complete or starts at the top frame rate and listens for
 * finished scenarios. OnScenarioFinished then makes the missing decisions, guarded by flags in
 * SettingsModel, and dispatches SETTINGS_CHANGED so that listeners such as
 * VisualSettingsController follow. A saved model has to be loaded before TryApplySettings is
 * called, or its decisions are not seen.
 */
using Core.Settings.Event;
using Core.Settings.Model;
using Engine.Injection;
using Engine.Platform;
using Engine.Rendering;
using Game.Player.Service;
using Game.Scenario.Event;
using Rovan.Dispatcher.Service;
using Rovan.Snapshot.Model;
using Rovan.Snapshot.Service;

namespace Core.Settings.Service;

/// <summary>
/// Fits the game to the machine without asking. The first finished level decides the resolution, and the first one
/// from level 2 on decides the optional effects and the frame rate. The decisions are saved and never revisited.
/// </summary>
public sealed class SettingsService : ISnapshotService
{
    private const int MAX_FPS = 61;
    private const int MIN_FPS = 30;
    private const int LIMIT_LOWEST_AVG_FPS = 36;
    private const int MAX_LOW_END_FPS = 25;
    private const float RENDER_SCALE = 0.5f;
    private const int SECOND_STEP_LEVEL_DETECT = 2;
    private const int RAM_SIZE_IN_GB = 3;
    private const float MB_TO_GB_PROPORTION = 1024;

    [Inject] private readonly EventDispatcher _eventDispatcher = null!;
    [Inject] private readonly FpsMonitor _fpsMonitor = null!;
    [Inject] private readonly PlayerService _playerService = null!;

    private SettingsModel _settingsModel = new();
    /// <summary>
    /// Belongs to this run and is not saved: a saved decision has to be applied to the display
    /// again after each start, but only once.
    /// </summary>
    private bool _resolutionChanged;

    public void TryApplySettings()
    {
        if (_settingsModel.SettingsDetected)
        {
            TrySetResolution();
            SetMaxFps(_settingsModel.MaxFps);
            return;
        }

        SetMaxFps(MAX_FPS);
        _eventDispatcher.AddListener<ScenarioEvent>(ScenarioEvent.SCENARIO_FINISHED, OnScenarioFinished);
        // Little memory settles the resolution without waiting for a level: 3072 MB is exactly 3
        // and counts as low, 4096 MB does not. ResolutionDetected is then set, so the frame-rate
        // test for resolution is skipped later.
        if (Application.SystemMemoryMegabytes / MB_TO_GB_PROPORTION <= RAM_SIZE_IN_GB)
            DecideResolution(downscale: true);
    }

    /// <summary>Whether optional effects are to be left out.</summary>
    public bool DeactivateVisual() => _settingsModel.DeactivateVisual;

    /// <summary>
    /// Gives 2 while the resolution is halved, as 1 / 0.5, and 1 otherwise.
    /// </summary>
    public float SensitivityModification() => _settingsModel.DownscaleResolution ? 1 / RENDER_SCALE : 1;

    /// <summary>
    /// Hands out the live instance, not a copy, so later decisions show in it too.
    /// </summary>
    public ISnapshotModel CreateSnapshotModel() => _settingsModel;

    public void LoadSnapshotModel(ISnapshotModel snapshotModel) => _settingsModel = (SettingsModel)snapshotModel;

    private void OnScenarioFinished(ScenarioEvent data)
    {
        // It stays on the bus: leaving during the dispatch would make the next listener miss the level's end.
        if (_settingsModel.SettingsDetected)
            return;

        // Read once, so both decisions below rest on the same measurement.
        var averageFps = _fpsMonitor.GetAvgFps();
        if (!_settingsModel.ResolutionDetected)
        {
            // An average of exactly 36 keeps full resolution.
            DecideResolution(downscale: averageFps < LIMIT_LOWEST_AVG_FPS);
            _eventDispatcher.Dispatch(new SettingsEvent(SettingsEvent.SETTINGS_CHANGED));
        }

        // Leaves SettingsDetected false, so the next finished level comes through here again, with
        // the resolution already settled.
        if (_playerService.GetCurrentLevelModel().LevelIndex < SECOND_STEP_LEVEL_DETECT)
            return;

        if (!_settingsModel.VisualSettingsDetected)
        {
            _settingsModel.VisualSettingsDetected = true;
            // An average of 24 turns the effects off and caps the rate at 30. An average of 30
            // keeps the effects and the cap of 61, though it is low enough to have halved the
            // resolution above.
            _settingsModel.DeactivateVisual = averageFps < MAX_LOW_END_FPS;
            SetMaxFps(_settingsModel.DeactivateVisual ? MIN_FPS : MAX_FPS);
        }

        // From here on the handler returns at its first test, and a later start takes the short
        // path in TryApplySettings.
        _settingsModel.SettingsDetected = true;
        _eventDispatcher.Dispatch(new SettingsEvent(SettingsEvent.SETTINGS_CHANGED));
    }

    /// <summary>
    /// Writes the display and the model together, so the saved cap is the one last applied.
    /// </summary>
    private void SetMaxFps(int maxFps) => Display.TargetFrameRate = _settingsModel.MaxFps = maxFps;

    private void DecideResolution(bool downscale)
    {
        (_settingsModel.DownscaleResolution, _settingsModel.ResolutionDetected) = (downscale, true);
        TrySetResolution();
    }

    private void TrySetResolution()
    {
        if (!_settingsModel.DownscaleResolution || _resolutionChanged)
            return;

        _resolutionChanged = true;
        (Display.RenderScale, Display.VerticalSync) = (RENDER_SCALE, false);
        var size = Display.Size * RENDER_SCALE;
        Log.Info($"new resolution width {Scalar.RoundToInt(size.X)} height {Scalar.RoundToInt(size.Y)}");
    }
}
