/*
 * Wires player, rating and level events to the health, ammo, kill and score displays. Configure
 * subscribes to them and also refreshes the timer on each frame of the view. A level start resets
 * the counters and hides the HUD, PLAYER_INITED fills in health and score, and view switches
 * decide whether it is shown. Only the health bar is animated here, through _healthSequence.
 */
using Engine.Injection;
using Engine.Tweening;
using Game.Flow.Event;
using Game.Player.Event;
using Game.Player.Model;
using Game.Rating.Event;
using Game.Rating.Service;
using Game.UI.Screen.View.GameScreen.GameResource;
using R3;

namespace Game.UI.Screen.Presenter.GameResource;

/// <summary>Keeps the player's health, kills and time up to date, and shows them in first person.</summary>
public sealed partial class GameResourcePresenter(GameResourceView uiView) : HudPresenter<GameResourceView>(uiView)
{
    private const float HEALTH_CHANGE_SPEED = 0.3f;

    [Inject] private readonly PlayerScoreService _playerScoreService = null!;
    [Inject] private readonly ScoreTimeService _scoreTimeService = null!;

    private Tween? _healthSequence;

    public override void Configure()
    {
        Listen<PlayerChangeHealth>(PlayerChangeHealth.PLAYER_INITED, OnPlayerInited);
        Listen<PlayerChangeHealth>(PlayerChangeHealth.PLAYER_DAMAGED, OnPlayerDamaged);
        Listen<PlayerAmmoChanged>(PlayerAmmoChanged.AMMO_CHANGED, ammo => UiView.SetAmmoCount(ammo.AmmoCount));
        Listen<RatingEvent>(RatingEvent.SCORE_CHANGED, rating => UiView.SetKillCount(rating.KillCount));
        Listen(GameFlowEvent.LEVEL_STARTED, OnLevelStarted);
        Listen<PlayerSwitchView>(PlayerSwitchView.SWITCH_VIEW, OnViewSwitched);
        Disposables.Add(UiView.Frames.Subscribe(_ => UiView.SetUpTimer(_scoreTimeService.GetTimeInLevel())));
        UiView._scoreItemCollection.Empty();
    }

    private void OnLevelStarted()
    {
        UiView.SetKillCount(0);
        // Clears the combo displays and the running total that EndCombo counts from.
        ResetCombo();
        // Stops a drain left from the last level, which would otherwise pull the full bar down
        // again.
        _healthSequence?.Kill();
        UiView.SetHealthBarProportion(1);
        Hide();
    }

    private void OnPlayerInited(PlayerChangeHealth health)
    {
        Hide();
        UiView.SetHealth(health.CurrentPlayerHealth);
        UiView.SetUpScore(_playerScoreService.GetScoreInLevel());
        // Undoes the critical colour that StressHealth may have left.
        UiView._currentPlayerHealth.Color = Color.White;
    }

    private void OnPlayerDamaged(PlayerChangeHealth health)
    {
        // A blow can take health below zero: -5 is shown as 0.
        UiView.SetHealth(Math.Max(health.CurrentPlayerHealth, 0));
        // Killed rather than completed, so under quick hits the bar goes on from where it stands
        // instead of jumping to the previous target.
        _healthSequence?.Kill();
        _healthSequence = UiView._healthBar.TweenFill(health.HealthProportion, HEALTH_CHANGE_SPEED).WithTarget(UiView);
    }

    private void OnViewSwitched(PlayerSwitchView view)
    {
        ShowInFirstPerson(view);
        // Freezes the combo animation in third person and lets it run again in any other state.
        UiView.Pause(view.PlayerSwitch == PlayerState.ThirdPerson);
    }
}
