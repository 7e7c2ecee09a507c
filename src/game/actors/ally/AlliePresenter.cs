/*
 * Shows, drains and moves the ally's health bar in answer to game events. A health event shows the
 * bar, stores the point to follow and sets or tweens the slider, while the menu, a level start and
 * a scenario's end go through Reset, which stops the tween and hides the bar. On each view frame
 * during a level, FollowAllie projects the stored point onto the screen.
 */
using Core.CameraProviders;
using Core.Utils;
using Engine.Injection;
using Engine.Tweening;
using Game.Allie.Event;
using Game.Allie.Ui.View;
using Game.Flow.Event;
using Game.LevelFlow.Event;
using Game.Scenario.Event;
using Game.UI.Screen.Presenter;
using R3;

namespace Game.Allie.Ui.Presenter;

/// <summary>Keeps the ally's health bar over its head, and drains it as the ally is hit.</summary>
public sealed class AlliePresenter(AllieView view) : HudPresenter<AllieView>(view)
{
    private const float DrainSeconds = 1;
    private const float BarHeight = 2;

    [Inject] private readonly CameraProvider _cameraProvider = null!;

    private IDisposable? _updateDisposable;
    private Vector3 _alliePosition;
    private Tween? _changeHealthTween;
    private bool _levelStarted;

    public override void Configure()
    {
        Listen<GameFlowEvent>(GameFlowEvent.MENU_OPENED, _ => Reset(levelStarted: false));
        Listen<GameFlowEvent>(GameFlowEvent.LEVEL_STARTED, _ => Reset(levelStarted: true));
        // Passing the flag back unchanged hides the bar but lets the following go on within the
        // same level.
        Listen<ScenarioEvent>(ScenarioEvent.SCENARIO_FINISHED, _ => Reset(_levelStarted));
        Listen<AllieHealthEvent>(AllieHealthEvent.HEALTH_CHANGED, OnHealthChanged);
        Listen<AllieUiActiveEvent>(AllieUiActiveEvent.ALLIE_UI_ACTIVE, change => SetShown(change.AllieUiActive));
        _updateDisposable = UiView.Frames.Where(_ => _levelStarted).Subscribe(_ => FollowAllie());
    }

    public override void Dispose()
    {
        base.Dispose();
        _changeHealthTween?.Kill();
        _updateDisposable?.Dispose();
    }

    private void Reset(bool levelStarted)
    {
        _levelStarted = levelStarted;
        _changeHealthTween?.Kill();
        Hide();
    }

    private void OnHealthChanged(AllieHealthEvent change)
    {
        Show();
        // The position is taken only from health events, so between them the bar keeps to the spot
        // of the last one.
        _alliePosition = change.AlliePosition + Vector3.Up * BarHeight;
        // Two running tweens would both write the slider. The new one starts from the value now
        // shown, so a hit in mid-drain at 0.8 goes on from 0.8 without a jump.
        _changeHealthTween?.Kill();
        if (change.HealthProportion >= 1)
            UiView.SetHealthProportion(1);
        else
            _changeHealthTween = Tween.Between(UiView.SliderValue, change.HealthProportion, DrainSeconds, UiView.SetHealthProportion);
    }

    private void FollowAllie()
    {
        var camera = _cameraProvider.GetCurrentCamera();
        var onScreen = camera.IsMissing() ? Vector3.Zero : camera.WorldToScreen(_alliePosition);
        var visible = OffScreenIndicatorCore.IsTargetVisible(onScreen);
        UiView.HealthAllie.SetActive(visible);
        if (visible)
            UiView.HealthAllie.Position = onScreen with { Z = 0 };
    }
}
