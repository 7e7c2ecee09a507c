using Engine.Animation;
using Engine.Injection;
using Engine.Rendering;
using Game.Player.Event;
using R3;
using Rovan.Dispatcher.Service;

namespace Game.Player.Controller.Animation;

/// <summary>
/// Hands the picture to a flying camera for the change between first and third person. It sits beside the camera animator,
/// whose clips call it back: a switch ends only when its clip says so.
/// </summary>
public sealed class CameraSwitchController : Component
{
    public const string ThirdPerson = "ThirdPerson", FirstPerson = "FirstPerson";
    public const string ToAnotherPerson = "ToAnotherPerson", FromAnotherPerson = "FromAnotherPerson";

    [Authored] internal SceneObject _animationRoot = null!;
    [Authored] internal Animator _cameraAnimator = null!;
    [Authored] internal Camera _fpsCamera = null!;
    [Authored] internal Camera _thirdPersonCamera = null!;
    [Authored] internal Camera _animationCamera = null!;

    /// <summary>Draws the hands over the world.</summary>
    [Authored] internal Camera _fpCamera = null!;

    [Inject] private readonly EventDispatcher _eventDispatcher = null!;

    private readonly Subject<bool> _changeView = new();
    private TaskCompletionSource? _finishMoveTask;

    /// <summary>True when the third-person body should show.</summary>
    public Observable<bool> OnChangeView => _changeView;

    public Task SwitchToFirstPerson()
    {
        _animationCamera.SceneObject.Position = _thirdPersonCamera.SceneObject.Position;
        return Switch(toThirdPerson: false);
    }

    public Task SwitchToThirdPersonCamera() => Switch(toThirdPerson: true);

    public void ChangeToGameCamera() => UseAnimationCamera(false);

    public void TurnOffAllCameras()
    {
        _animationRoot.SetActive(false);
        _fpsCamera.Enabled = false;
        _thirdPersonCamera.SceneObject.SetActive(false);
        _thirdPersonCamera.Enabled = true;
        _fpCamera.SceneObject.SetActive(false);
    }

    public void OnSwitchToThirdPersonCameraFinishMove() => FinishMove();

    public void OnSwitchToFirstPersonCameraFinishMove() => FinishMove();

    public void OnAnimationSwitchFromAnotherPlayerFinished() => FinishMove();

    public void OnAnimationSwitchToAnotherPlayerFinished() => FinishMove();

    public void OnAnimationChangeViewToFirstPerson() => _changeView.OnNext(false);

    public void OnAnimationChangeViewToThirdPerson() => _changeView.OnNext(true);

    private async Task Switch(bool toThirdPerson)
    {
        var move = _finishMoveTask = new TaskCompletionSource();
        UseAnimationCamera(true);
        _cameraAnimator.SetBool(ThirdPerson, toThirdPerson);
        _cameraAnimator.SetBool(FirstPerson, !toThirdPerson);
        _cameraAnimator.SetBool(ToAnotherPerson, false);
        _cameraAnimator.SetBool(FromAnotherPerson, false);

        // A switch may begin after this frame's animation, and would then show one frame from where the last one ended.
        _cameraAnimator.Advance(0);

        await move.Task;
        ChangeToGameCamera();
        _changeView.OnNext(toThirdPerson);
    }

    private void FinishMove() => _finishMoveTask?.TrySetResult();

    private void UseAnimationCamera(bool flying)
    {
        _animationRoot.SetActive(flying);
        _animationCamera.Enabled = flying;
        _fpsCamera.Enabled = _thirdPersonCamera.Enabled = !flying;
        _thirdPersonCamera.SceneObject.SetActive(!flying);
        _fpCamera.SceneObject.SetActive(!flying);
        _eventDispatcher.Dispatch(new ChangeAnimationCameraEvent(ChangeAnimationCameraEvent.CHANGE_ANIMATION_CAMERA, flying));
    }
}
