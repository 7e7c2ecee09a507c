/*
 * Turns scenario progress into movement of the level's slider. Each LEVEL_STARTED resets slider
 * and number, and each SCENARIO_PROGRESS starts a tween kept in _progressTween, so that the next
 * event can end it.
 */
using Engine.Injection;
using Engine.Tweening;
using Game.Flow.Event;
using Game.Player.Service;
using Game.Scenario.Event;
using Game.UI.Screen.View.GameScreen.LevelProgression;

namespace Game.UI.Screen.Presenter.GameScreen.LevelProgression;

/// <summary>Shows the level's number, and how much of its scenario is done.</summary>
public sealed class LevelProgressionPresenter(LevelProgressView uiView) : HudPresenter<LevelProgressView>(uiView)
{
    private const float PROGRESSION_TIME = 1.5f;

    [Inject] private readonly PlayerService _playerService = null!;

    private Tween? _progressTween;

    public override void Configure()
    {
        Listen<ScenarioEvent>(ScenarioEvent.SCENARIO_PROGRESS, OnProgress);
        Listen(GameFlowEvent.LEVEL_STARTED, OnLevelStarted);
    }

    private void OnLevelStarted()
    {
        // Must come before the reset, or a tween left from the last level would go on writing over
        // the zero.
        _progressTween?.Kill();
        UiView._levelProgressSlider.Value = 0;
        UiView.SetLevelNumber(_playerService.GetCurrentLevelModel().LevelIndex);
    }

    private void OnProgress(ScenarioEvent scenario)
    {
        // Jumps to the previous target, so the new tween starts from the progress already reached.
        _progressTween?.Complete();
        _progressTween = UiView._levelProgressSlider.TweenValue(scenario.Progression, PROGRESSION_TIME).WithTarget(UiView);
    }
}
