/*
 * Wraps a navigation agent so that the rest of an enemy can move, turn and test for arrival
 * without touching it. The constructor switches the agent on and Dispose switches it off. Movement
 * works by setting a destination, which the agent then follows by itself. Turning acts straight on
 * the root object, either a little per call or through the one tween in _rotation.
 */
using Engine.Navigation;
using Engine.Tweening;
using Game.Enemy.Descriptor;
using Game.Player.Controller;

namespace Game.Enemy.Controller;

/// <summary>Steers an enemy's navigation agent. Distances and angles are measured on the ground.</summary>
public sealed class EnemyMoveController : IEnemyController
{
    private const float ROTATION_SPEED = 22;
    private const float LeastMovingSpeed = 0.1f;
    private const float FacingWithin = 1;

    private readonly NavAgent _agent;
    private readonly float _targetReachedDelta;
    private Tween? _rotation;

    public EnemyMoveController(NavAgent agent, EnemyDescriptor descriptor, float stoppingDistance)
    {
        (_agent, _targetReachedDelta) = (agent, stoppingDistance);
        agent.SteersRotation = true;
        agent.Speed = descriptor.MoveSpeed;
        agent.Enabled = true;
    }

    private SceneObject Root => _agent.SceneObject;

    public void MoveTo(Vector3 point) => _agent.Destination = point;

    public bool IsTargetReached(Vector3 position) => IsTargetReached(position, _targetReachedDelta);

    /// <summary>
    /// Height is left out: a point 4 away on the ground and 3 higher counts as 4, not 5. A distance
    /// equal to delta is not yet reached.
    /// </summary>
    public bool IsTargetReached(Vector3 position, float delta) => (position - Root.Position).Flat.Length() < delta;

    /// <summary>True at the destination, and as near as it can get to one that is out of reach.</summary>
    public bool HasEndedItsPath() => !_agent.HasPath;

    public bool IsMoving() => _agent.Velocity.Length() > LeastMovingSpeed;

    public void StopMove() => _agent.Destination = Root.Position;

    public bool NeedRotate(ITarget target) => Root.Forward.Flat.AngleTo((target.TargetPosition - Root.Position).Flat) > FacingWithin;

    public void RotateToTarget(Vector3 position) => RotateToDirection(position - Root.Position);

    /// <summary>Turns by one frame's worth.</summary>
    public void RotateToDirection(Vector3 direction)
    {
        // A timed turn still running would write the same rotation and pull against this one.
        _rotation?.Kill();
        // A direction with no level part has nothing to look along, so the rotation is kept.
        // Otherwise the turn covers a share of the angle that is left: at 60 frames a second, 22 /
        // 60, or about 37 percent, so it slows towards the end.
        if (direction.Flat.Normalized != Vector3.Zero)
            Root.Rotation = Root.Rotation.SlerpTo(Quaternion.Look(direction.Flat), Clock.DeltaTime * ROTATION_SPEED);
    }

    public void RotateToTargetInTime(SceneObject target, float seconds)
    {
        _rotation?.Kill();
        // The target's position is read once, so the turn does not follow a target that moves
        // meanwhile.
        _rotation = Root.TweenRotation(Quaternion.Look((target.Position - Root.Position).Flat), seconds);
    }

    public void TeleportToPoint(Vector3 point) => _agent.Warp(point);

    public void SetSpeed(float speed) => _agent.Speed = speed;

    public void ChangeSpeed(float speed) => SetSpeed(speed);

    public void EnableNavigation(bool enabled) => _agent.Enabled = enabled;

    public void Dispose()
    {
        _rotation?.Kill();
        // The destination is cleared while the agent is still enabled.
        StopMove();
        EnableNavigation(false);
    }
}
