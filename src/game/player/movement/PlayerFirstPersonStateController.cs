/*
 * Tracks which cover the body uses and whether it has come out far enough to shoot.
 * GetReadyToShoot starts a transition timer that sets _readyToShoot when it ends; ResetTimerCover
 * starts another that clears it and announces the cover again. The stored position stays the same
 * throughout, so the body knows where to return. Disabling the component cancels both timers.
 */
using Engine.Injection;
using Game.Player.Event;
using Game.Waypoint.Model;
using R3;
using Rovan.Dispatcher.Service;

namespace Game.Player.Controller;

/// <summary>Holds the body's position at a spot, and the moment it takes to come out of cover and go back.</summary>
public sealed class PlayerFirstPersonStateController : Component
{
    private const float TIME_IN_COVER = 0.35f;
    private const float STAND_UP_TIME = 0.35f;

    [Inject] private readonly EventDispatcher _eventDispatcher = null!;

    private WaypointBodyPosition _currentBodyPosition = WaypointBodyPosition.Stand;
    private IDisposable? _timerToHide, _transitionTimer;
    private bool _reloadInProcess, _readyToShoot;

    private bool IsStanding => _currentBodyPosition == WaypointBodyPosition.Stand;

    public void SetBodyPositionState(WaypointBodyPosition position)
    {
        if (!Enum.IsDefined(position))
            throw new ArgumentOutOfRangeException(nameof(position));

        _currentBodyPosition = position;
        // Entering cover drops readiness, while a standing body needs none, as IsReadyToShoot
        // shows.
        _readyToShoot &= IsStanding;
        // Listeners hear of either wall side as BehindWallLeft; the field keeps the real side.
        Announce(position == WaypointBodyPosition.BehindWallRight ? WaypointBodyPosition.BehindWallLeft : position);
    }

    public void ResetTimerCover()
    {
        if (IsStanding)
            return;

        // Each call starts the wait afresh, so the body hides 0.35 seconds after the last one.
        StopHideTimer();
        _timerToHide = After(TIME_IN_COVER, () =>
        {
            _readyToShoot = false;
            SetBodyPositionState(_currentBodyPosition);
        });
    }

    public void StopHideTimer() => Cancel(ref _timerToHide);

    /// <summary>
    /// False while a transition runs, so a caller that asks repeatedly does not keep restarting the
    /// timer.
    /// </summary>
    public bool NeedStartStateChangeTransition() => !IsReadyToShoot() && _transitionTimer is null && !_reloadInProcess;

    public bool IsReadyToShoot() => IsStanding || _readyToShoot;

    public void GetReadyToShoot()
    {
        if (IsStanding)
            throw new ArgumentOutOfRangeException(nameof(_currentBodyPosition), "A standing player has no cover to leave.");

        // Crouching has to announce a rise as well; behind a wall only the timer is needed.
        if (_currentBodyPosition == WaypointBodyPosition.Crouch)
            StandUpReadyToShootWithTransition();
        else
            StartTransition();
    }

    public void StandUpReadyToShootWithTransition()
    {
        StartTransition();
        // Announced without storing it: storing Stand would lose the cover to go back to.
        Announce(WaypointBodyPosition.Stand);
    }

    public void MoveToBiasLeftState() => StartTransition();

    public void MoveToBiasRightState() => StartTransition();

    public void OnReloadStarted()
    {
        _reloadInProcess = true;
        // Sends the body back into its cover for the reload, which also ends readiness there.
        SetBodyPositionState(_currentBodyPosition);
    }

    public void OnReloadFinished() => _reloadInProcess = false;

    protected override void OnDisable()
    {
        StopHideTimer();
        Cancel(ref _transitionTimer);
        _readyToShoot = false;
    }

    private static IDisposable After(float seconds, Action action) =>
        Observable.Timer(TimeSpan.FromSeconds(seconds)).Subscribe(_ => action());

    private static void Cancel(ref IDisposable? timer)
    {
        timer?.Dispose();
        timer = null;
    }

    private void StartTransition()
    {
        Cancel(ref _transitionTimer);
        // Clearing the field along with setting readiness marks the transition as over.
        _transitionTimer = After(STAND_UP_TIME, () => (_transitionTimer, _readyToShoot) = (null, true));
    }

    private void Announce(WaypointBodyPosition position) =>
        _eventDispatcher.Dispatch(new PlayerChangeBodyPosition(PlayerChangeBodyPosition.CHANGE_BODY_POSITION, position));
}
