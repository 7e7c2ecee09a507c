/*
 * Ties the alert overlay to three game events from construction until Dispose. Standing up shows
 * it; any other body position, the switch to third person or the start of bullet time hides it. No
 * flag records whether it is up.
 */
using Game.BulletTime.Event;
using Game.Player.Event;
using Game.Player.Model;
using Game.UI.Screen.Presenter.Alert;
using Game.Waypoint.Model;
using Rovan.Dispatcher.Service;
using UiKit.Service;

namespace Game.Player.Service;

/// <summary>Shows the alert overlay while the player stands up out of cover.</summary>
public sealed class PlayerAlertHitService : IDisposable
{
    private const int ALERT_TIME = 10;

    private readonly UIPresenterService _presenterService;
    private readonly EventDispatcher _eventDispatcher;

    public PlayerAlertHitService(UIPresenterService presenterService, EventDispatcher eventDispatcher)
    {
        (_presenterService, _eventDispatcher) = (presenterService, eventDispatcher);
        eventDispatcher.AddListener<PlayerChangeBodyPosition>(PlayerChangeBodyPosition.CHANGE_BODY_POSITION, OnBodyPositionChanged);
        eventDispatcher.AddListener<PlayerSwitchView>(PlayerSwitchView.SWITCH_VIEW, OnViewSwitched);
        eventDispatcher.AddListener<BulletTimeEvent>(BulletTimeEvent.BULLET_TIME_STARTED, OnBulletTimeStarted);
    }

    /// <summary>
    /// Each removal must name the same event and handler as its counterpart in the constructor. The
    /// overlay is hidden as well, because no listener is left to do it later.
    /// </summary>
    public void Dispose()
    {
        _eventDispatcher.RemoveListener<PlayerChangeBodyPosition>(PlayerChangeBodyPosition.CHANGE_BODY_POSITION, OnBodyPositionChanged);
        _eventDispatcher.RemoveListener<PlayerSwitchView>(PlayerSwitchView.SWITCH_VIEW, OnViewSwitched);
        _eventDispatcher.RemoveListener<BulletTimeEvent>(BulletTimeEvent.BULLET_TIME_STARTED, OnBulletTimeStarted);
        HideAlert();
    }

    private void OnBodyPositionChanged(PlayerChangeBodyPosition change)
    {
        if (change.WaypointBodyPosition == WaypointBodyPosition.Stand)
            _presenterService.ShowPresenter<AlertPresenter>(ALERT_TIME);
        else
            HideAlert();
    }

    /// <summary>
    /// The switch back to first person does not bring the alert back; that takes another change to
    /// Stand.
    /// </summary>
    private void OnViewSwitched(PlayerSwitchView change)
    {
        if (change.PlayerSwitch == PlayerState.ThirdPerson)
            HideAlert();
    }

    private void OnBulletTimeStarted(BulletTimeEvent started) => HideAlert();

    /// <summary>
    /// Called without a check, so it also runs when no alert has been shown.
    /// </summary>
    private void HideAlert() => _presenterService.HidePresenter<AlertPresenter>();
}
