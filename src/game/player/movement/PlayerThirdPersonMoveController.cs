/*
 * Sends a navigation agent to a point and turns the body to a given facing. MoveToPoint stores the
 * target, and OnPhysicsStep follows the run until FinishMove ends it, either reporting at once or
 * after a last turn. Report sends OnRotationFinished before OnThirdPersonMoveFinished, both with
 * the facing. Init must come before the first order, as it supplies the animation controller.
 */
using Engine.Navigation;
using Engine.Tweening;
using Game.Player.Controller.Animation;
using R3;

namespace Game.Player.Controller;

/// <summary>Runs the player to a spot, turns it to the spot's facing and reports the arrival.</summary>
public sealed class PlayerThirdPersonMoveController : Component
{
    private const float TIME_LOOK_AT_IN_THE_END_MOVE = 0.7f;
    private const float TurningDistance = 2, ArrivalDistance = 0.4f;
    private const float TurningRate = 5;
    /// <summary>
    /// For unit vectors this allows about 8 degrees off the facing.
    /// </summary>
    private const float FacingDot = 0.99f;
    /// <summary>
    /// Compared with a squared length, so it stands for a speed of about 0.32.
    /// </summary>
    private const float LeastMovingSpeedSquared = 0.1f;

    [Authored] internal NavAgent _navMeshAgent = null!;

    private readonly Subject<Vector3> _moveToPointFinish = new(), _rotationFinished = new();
    private readonly Vector3 _forwardRun = Vector3.Forward;
    private PlayerAnimationController _playerAnimationController = null!;
    private bool _targetExists;
    private Vector3 _targetDirection, _targetPoint;
    private Tween? _rotateTween;

    public Observable<Vector3> OnThirdPersonMoveFinished => _moveToPointFinish;

    public Observable<Vector3> OnRotationFinished => _rotationFinished;

    /// <summary>From the order until the spot is reached, without the last turn.</summary>
    public bool IsUnderWay => _targetExists;

    private bool FacesTarget => Vector3.Dot(SceneObject.Forward, _targetDirection) >= FacingDot;

    public void Init(PlayerAnimationController animationController, float speed) =>
        (_playerAnimationController, _navMeshAgent.Speed) = (animationController, speed);

    public void MoveToPoint(Vector3 point, Vector3 direction)
    {
        // A turn still under way is finished first, because Report reads _targetDirection and
        // switches SteersRotation off, and both are set anew below.
        _rotateTween?.Kill(complete: true);
        (_targetDirection, _targetPoint, _targetExists) = (direction, point, true);
        _navMeshAgent.Destination = point;
        _navMeshAgent.SteersRotation = true;
        _playerAnimationController.StartRunAnimation();
        _playerAnimationController.SetDirection(_forwardRun);
    }

    public void StopMove()
    {
        _targetExists = false;
        // The agent's own position as destination leaves it nowhere to go; no arrival is reported.
        _navMeshAgent.Destination = SceneObject.Position;
    }

    public bool IsMoving() => _navMeshAgent.Velocity.LengthSquared() > LeastMovingSpeedSquared;

    protected override void OnDisable() => _targetExists = false;

    protected override void OnPhysicsStep()
    {
        if (!_targetExists)
            return;

        // Height is left out, so a spot whose point lies above or below the body's origin can
        // still be reached.
        var toTarget = (_targetPoint - SceneObject.Position).Flat;
        if (toTarget.Length() < TurningDistance)
        {
            // The agent must let go of the rotation before the body turns towards the facing, or
            // both would steer it.
            _navMeshAgent.SteersRotation = false;
            // Covers a share of the remaining turn each step: a tenth for a step of 0.02 seconds.
            SceneObject.Rotation = SceneObject.Rotation.LerpTo(Quaternion.Look(_targetDirection), Clock.DeltaTime * TurningRate);
        }

        // Without a path the agent is as near as it can get, and waiting for more would hold up the level for good.
        if (toTarget.Length() < ArrivalDistance || !_navMeshAgent.HasPath)
            FinishMove();
        else
            _playerAnimationController.SetDirection(FacesTarget ? _forwardRun : SceneObject.InverseTransformDirection(toTarget.Normalized));
    }

    private void FinishMove()
    {
        // Cleared before reporting, so that a new order given by a listener is not wiped out.
        _targetExists = false;
        if (FacesTarget)
        {
            Report();
            return;
        }

        _playerAnimationController.SetDirection(SceneObject.InverseTransformDirection(_targetDirection));
        _navMeshAgent.SteersRotation = false;
        // The flattened direction keeps the body upright, and Report waits for the turn to end.
        _rotateTween = SceneObject.TweenRotation(Quaternion.Look(_targetDirection.Flat), TIME_LOOK_AT_IN_THE_END_MOVE)
            .WithEase(Ease.Linear).OnComplete(Report);
    }

    private void Report()
    {
        _rotationFinished.OnNext(_targetDirection);
        _navMeshAgent.SteersRotation = false;
        _moveToPointFinish.OnNext(_targetDirection);
    }
}
