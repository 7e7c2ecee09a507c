/*
 * Keeps the fire rate's running total, counts its label up and launches a floating gain for each
 * pickup. OnPicked starts both animations: the count is kept in _animateTween, and the floating
 * items belong to _moveFireRateSequences. Configure must run before Hide, since it creates the
 * pop-ups that Hide clears. Level start returns the total to its base, and input, view and level
 * events decide whether the HUD is shown.
 */
using Core.CameraProviders;
using Engine.Injection;
using Engine.Tweening;
using Game.Flow.Event;
using Game.InteractiveObject.Event;
using Game.Player.Event;
using Game.Player.Model;
using Game.UI.Screen.View.GameScreen.FireRate;

namespace Game.UI.Screen.Presenter.GameScreen.FireRate;

/// <summary>Counts the rate of fire up with each pickup, and floats the gain over where it lay.</summary>
public sealed class FireRatePresenter(FireRateView uiView) : HudPresenter<FireRateView>(uiView)
{
    private const int BASE_FIRE_RATE = 100;
    private const float MOVE_DIGITS_TIME = 1, MOVE_IN_WORLD_TIME = 3;
    private const float PunchSize = 1.05f, PunchTime = 0.3f;

    [Inject] private readonly CameraProvider _cameraProvider = null!;

    private readonly Vector3 _upOffset = new(0, 1.5f, 0);
    private WorldPopUps<FireRateWorldView> _moveFireRateSequences = null!;
    private Sequence? _animateTween;
    /// <summary>
    /// The true total. The label may still be counting towards it.
    /// </summary>
    private int _currentFireRate;

    public override void Configure()
    {
        Disposables.Add(_moveFireRateSequences = new(UiView._fireRateCollection, _cameraProvider));
        Listen<PlayerTurnOffGameInput>(PlayerTurnOffGameInput.TURN_OFF_GAME_INPUT, input => SetShown(input.IsActive));
        Listen<DropResourceEvent>(DropResourceEvent.DROPPED_RESOURCE_PICKED, OnPicked);
        Listen(GameFlowEvent.LEVEL_STARTED, OnLevelStarted);
        Listen(GameFlowEvent.MENU_OPENED, FinishCounting);
        Listen<PlayerChangeHealth>(PlayerChangeHealth.PLAYER_DAMAGED, OnPlayerDamaged);

        // A cutscene turns the input off, but nothing says that it is on again.
        Listen<PlayerSwitchView>(PlayerSwitchView.SWITCH_VIEW, view => SetShown(IsShow() || view.PlayerSwitch == PlayerState.FirstPerson));
    }

    public override void Hide()
    {
        base.Hide();
        // Ends the flights as well, which returns their items to the collection.
        _moveFireRateSequences.Clear();
    }

    private void OnLevelStarted()
    {
        // Ends the old count first, or it would write over the base value set next.
        FinishCounting();
        UiView.SetFireRateValue(_currentFireRate = BASE_FIRE_RATE);
        UiView.SetFireRateDelta("");
        Show();
    }

    private void OnPicked(DropResourceEvent pickup)
    {
        // Taken before the total changes, as the count's start: at 100, a pickup of 12.4 gives a
        // gain of 12, and the label runs from 100 to 112.
        var (before, gain) = (_currentFireRate, Scalar.RoundToInt(pickup.IncreaseFireRatePercent));
        _moveFireRateSequences.Launch(pickup.WorldPosition, _upOffset, MOVE_IN_WORLD_TIME).SetFireRateDelta(gain);

        // Brings the label to the previous total, which is where the new count begins.
        FinishCounting();
        _currentFireRate += gain;
        // The punch must start from the normal scale, or quick pickups could add up their bounces.
        UiView._bounceContainer.LocalScale = Vector3.One;
        _animateTween = new Sequence()
            .Append(Tween.To(() => before, UiView.SetFireRateValue, _currentFireRate, MOVE_DIGITS_TIME))
            .Join(UiView._bounceContainer.PunchScale(new Vector3(PunchSize), PunchTime, vibrato: 1))
            .WithTarget(UiView);
    }

    private void OnPlayerDamaged(PlayerChangeHealth health)
    {
        // Only a fatal blow removes the floating gains. Lesser damage leaves them in flight.
        if (health.CurrentPlayerHealth <= 0)
            _moveFireRateSequences.Clear();
    }

    private void FinishCounting() => _animateTween?.Complete();
}
