/*
 * Counts how long a target stays under the view and, past AIMED_TIME, starts a timed sequence that
 * zooms, fires and zooms out. Time is added in Process, so it grows only while touch events
 * arrive. A change of target resets the count but leaves a running sequence alone, whereas a
 * change of weapon kills it. _sensitivity is shared: the sequence lowers it and Process scales
 * each turn by it.
 */
using Engine.Tweening;
using Game.Player.Event;
using R3;
using Rovan.Dispatcher.Service;

namespace Game.Player.Controller.GameInput.Processor;

/// <summary>Resting the view on a target zooms in, slows the turning and fires one shot.</summary>
public sealed class SniperAutoShotStrategy : IGesturesProcessorStrategy, IDisposable
{
    private const float AIMED_TIME = 0.7f, ZOOM_TIME = 0.7f, AIM_TIME = 1.1f, AUTO_SHOOT_DELAY = 1.8f;
    private const float ZoomedSensitivity = 0.3f;

    private PlayerFacade _playerFacade = null!;
    private IDisposable? _listening;
    private Tween? _shot;
    private bool _targetSelected;
    private float _timeOnTarget, _sensitivity = 1;

    public void Configure(PlayerFacade playerFacade, EventDispatcher eventDispatcher)
    {
        _playerFacade = playerFacade;
        _listening = Disposable.Combine(
            eventDispatcher.Listen<PlayerAutoShootSelected>(PlayerAutoShootSelected.AUTO_SHOOT_SELECTED, OnTargetChanged),
            eventDispatcher.Listen<PlayerChangeWeapon>(PlayerChangeWeapon.START_CHANGE_WEAPON, OnWeaponChanged));
    }

    public void Process(PlayerTouchEvent data)
    {
        _playerFacade.RotateFirstPerson(data.TouchDeltaPosition * _sensitivity);
        if (!_targetSelected)
            return;

        _timeOnTarget += Clock.DeltaTime;
        // A shot does not reset the count, so while the view stays on the target a new sequence
        // can start as soon as the last one ends.
        if (_timeOnTarget > AIMED_TIME && !_playerFacade.IsReloading() && _shot is not { IsActive: true })
            TakeShot();
    }

    public void Dispose()
    {
        _listening?.Dispose();
        _shot?.Kill();
    }

    private void TakeShot()
    {
        _playerFacade.Aim(true);
        // Times run from the start of the sequence: sensitivity falls from 1 to 0.3 over 0.7
        // seconds, the shot comes at 0.7 + 0.4 = 1.1, and the last wait of 0.7 keeps the sequence
        // active until 1.8.
        _shot = new Sequence()
            .Append(Tween.Between(1, ZoomedSensitivity, ZOOM_TIME, value => _sensitivity = value))
            .Wait(AIM_TIME - ZOOM_TIME).Call(_playerFacade.Shoot).Call(StopAiming)
            .Wait(AUTO_SHOOT_DELAY - AIM_TIME).WithTarget(_playerFacade);
    }

    private void StopAiming()
    {
        _playerFacade.Aim(false);
        _sensitivity = 1;
    }

    private void OnTargetChanged(PlayerAutoShootSelected change) => (_targetSelected, _timeOnTarget) = (change.TargetSelected, 0);

    private void OnWeaponChanged(PlayerChangeWeapon change)
    {
        _shot?.Kill();
        _timeOnTarget = 0;
        // The killed sequence can no longer zoom out or restore the sensitivity, so it is done
        // here.
        StopAiming();
    }
}
