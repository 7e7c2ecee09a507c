/*
 * Connects the settings window to TechSettingsService: the constructor wires the controls, and
 * Show copies the stored model into them. Each switch writes to the service and then shows the
 * model again, so the window follows the stored state. Closing in a level also ends the pause, and
 * leaving goes through Close before the game changes state.
 */
using Analytics;
using Core.Haptic.Utils;
using Core.Settings.Service;
using Engine.Injection;
using Game.Flow.Model;
using Game.Flow.Service;
using Game.GamePause.Event;
using Game.Level.Model;
using Game.Player.Service;
using Game.TechSettings.Service;
using Game.TechSettings.View;
using R3;
using Rovan.Dispatcher.Service;
using UiKit.Presenter;
using UiKit.Service;

namespace Game.TechSettings.Presenter;

/// <summary>Edits the settings. In a level it is also the pause menu.</summary>
public sealed class SettingsMenuPresenter : UiPresenter<SettingsMenuView>
{
    [Inject] private readonly UIPresenterService _uiPresenterService = null!;
    [Inject] private readonly GameFlowService _gameFlowService = null!;
    [Inject] private readonly EventDispatcher _eventDispatcher = null!;
    [Inject] private readonly PlayerService _playerService = null!;
    [Inject] private readonly AnalyticsFacade _analyticsFacade = null!;
    [Inject] private readonly FpsMonitor _fpsMonitor = null!;

    private readonly TechSettingsService _settings;

    public SettingsMenuPresenter(SettingsMenuView view, TechSettingsService settings, HapticUIProvider haptics, SoundUiClickProvider clicks)
        : base(view)
    {
        _settings = settings;
        clicks.CreatSoundProcessing(view);
        haptics.CreateHapticProcessing(view);
        view._resumeButton.Clicked.Merge(view._closeButton.Clicked).Subscribe(_ => Close()).AddTo(Disposables);
        view._toMenuButton.Clicked.Subscribe(_ => LeaveLevel()).AddTo(Disposables);
        view._sensitivity.Changed.Subscribe(settings.SetSensitivity).AddTo(Disposables);
        Bind(view._music, settings.ChangeMusicState);
        Bind(view._vibration, settings.ChangeVibroState);
        Bind(view._sound, settings.ChangeSoundState);
    }

    /// <summary>
    /// Every state but Menu counts as a level.
    /// </summary>
    private bool IsInLevel => _gameFlowService.CurrentGameState != GameState.Menu;

    public override void Show()
    {
        base.Show();
        var model = _settings.TechSettingsModel;
        UiView._music.SetActiveState(model.MusicActive);
        UiView._vibration.SetActiveState(model.VibroActive);
        UiView._sound.SetActiveState(model.SoundActive);
        // The slider works in shares of the maximum: the default 1.5 of 3 puts it at 0.5.
        // SetSensitivity multiplies back.
        UiView._sensitivity.SetSilently(model.Sensitivity / TechSettingsService.MAX_SENSITIVITY);
        UiView.ShowLevelControls(IsInLevel);
    }

    /// <summary>
    /// Calling Show after the change repaints the row's on and off parts. It sets the toggle
    /// silently, so the repaint does not come back as another change.
    /// </summary>
    private void Bind(SettingItemView row, Action<bool> change) => row.OnToggleState.Subscribe(isOn =>
    {
        change(isOn);
        Show();
    }).AddTo(Disposables);

    private void Close()
    {
        if (IsInLevel)
            _eventDispatcher.Dispatch(new PauseEvent(false));
        _uiPresenterService.HidePresenter<SettingsMenuPresenter>();
    }

    /// <summary>
    /// Order matters: Close must run while the state is still the level's, or the pause would not
    /// be lifted, and the average frame rate is read before the monitor stops.
    /// </summary>
    private void LeaveLevel()
    {
        Close();
        _analyticsFacade.ReportExit(_playerService.GetCurrentLevelModel(), _fpsMonitor.GetAvgFps());
        _fpsMonitor.StopMonitor();
        _gameFlowService.ChangeState(GameState.Menu);
    }
}
