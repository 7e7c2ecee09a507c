using Game.Player.Event;
using Game.Player.Model;
using R3;

namespace Game.Player.Controller;

// Running between spots in third person, and standing at one in first person.
public sealed partial class PlayerFacade
{
    private readonly Subject<Unit> _moveToPointFinishSubject = new();
    private TaskCompletionSource? _taskCompletionSource;
    private PlayerState _playerState;
    private Vector3 _playerDirection;

    public PlayerState PlayerState => _playerState;

    /// <summary>The facing of the spot that the player was last sent to.</summary>
    public Vector3 Direction => _playerDirection;

    /// <summary>Shows or hides the body. The first-person rig comes on only when the camera has arrived.</summary>
    public void ChangeView(bool isThirdPerson)
    {
        if (isThirdPerson)
            _rootFPS.SetActive(false);
        _rootThirdPerson.SetActive(isThirdPerson);
    }

    public async Task DoMoveToPoint(SceneObject point)
    {
        _playerDirection = point.Forward;

        // An arrival that has begun would end this move as well, at the wrong spot.
        if (_playerState == PlayerState.ThirdPerson && !_playerThirdPersonMove.IsUnderWay && _taskCompletionSource is { } arriving)
            await arriving.Task;

        if (_playerState == PlayerState.FirstPerson)
        {
            EndAim();
            Enter(PlayerState.ThirdPerson);
            TurnUnderTheView(point.Forward);
            await _switchController.SwitchToThirdPersonCamera();
        }

        _navMeshAgent.Enabled = true;
        var arrival = _taskCompletionSource = new TaskCompletionSource();
        _playerState = PlayerState.ThirdPerson;
        _playerThirdPersonMove.MoveToPoint(point.Position, point.Forward);
        await arrival.Task;
    }

    public async Task ActiveFirstPerson()
    {
        _playerController.LookInDirection(SceneObject.Forward);
        _playerController.ResetRotation();
        _playerAnimationController.StopRunAnimation();
        await _switchController.SwitchToFirstPerson();
        TakeUpPosition();
    }

    public void ActiveFirstPersonImmediately()
    {
        _switchController.ChangeToGameCamera();
        ChangeView(isThirdPerson: false);
        TakeUpPosition();
    }

    public void PreparePlayerToCutscene()
    {
        EndAim();
        SceneObject.SetActive(false);
        PlayerActive = false;
        _eventDispatcher.Dispatch(new PlayerTurnOffGameInput(false));
        _switchController.TurnOffAllCameras();
        ChangeView(isThirdPerson: true);
    }

    private async Task FinishedMoveToWaypoint(Vector3 direction)
    {
        SceneObject.Forward = direction.Flat;
        await ActiveFirstPerson();
        _moveToPointFinishSubject.OnNext(Unit.Default);

        // Cleared first: whoever waits may order the next move from inside this call.
        var arrival = _taskCompletionSource;
        _taskCompletionSource = null;
        arrival?.TrySetResult();
    }

    private void TakeUpPosition()
    {
        _rootFPS.SetActive(true);
        _playerThirdPersonMove.StopMove();
        _navMeshAgent.Enabled = false;
        _playerAnimationController.StopRunAnimation();
        PlayerActive = true;
        Enter(PlayerState.FirstPerson);
    }

    private void Enter(PlayerState state)
    {
        _playerState = state;
        _eventDispatcher.Dispatch(new PlayerSwitchView(state, CurrentWeapon.WeaponId));
    }

    /// <summary>The view stays as it is, so that the camera's flight starts without a jump.</summary>
    private void TurnUnderTheView(Vector3 direction)
    {
        var view = _playerController.SceneObject.Rotation;
        SceneObject.Forward = direction.Flat;
        _playerController.SceneObject.Rotation = view;
    }
}
