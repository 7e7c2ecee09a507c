/*
 * Carries out the steps that the behaviour tree calls, by steering the body and starting
 * animations, attacks and grenades. Most steps share _targetPoint: a Select step draws it, and the
 * Move step after it draws again until the point settles, then waits for arrival. Continue asks
 * for another tick, while Success and Failure hand control back to the tree. Steps that read
 * Target rely on Tick, which runs the tree only while there is one.
 */
using Engine.Behaviour;
using Game.Player.Controller;

namespace Game.Enemy.Brain;

// The leaves of the tree.
public sealed partial class EnemyDedezuBrain
{
    private const float MAX_DEDEZU_OFFSET_ANGLE = 40;
    private const float MostExtraDistance = 1.2f;
    private const float SettledWithin = 2;
    private const float CentreShare = 0.6f;
    private const int CentreScatter = 2;
    private const float CentreReachedWithin = 0.5f;

    private Vector3 _targetPoint;
    private Vector3 _previousTargetPoint;

    private ITarget Target => _targetService.CurrentTarget!;

    private Vector3 PlayerPosition => Target.TargetPosition;

    /// <summary>A point is drawn again until two draws in a row lie close together.</summary>
    private bool TargetPointChanged => (_targetPoint - _previousTargetPoint).Flat.Length() > SettledWithin;

    private bool IsOnTheWay() => !_move.IsTargetReached(_targetPoint);

    private NodeStatus SelectPoint()
    {
        if (_dead)
            return NodeStatus.Failure;

        // The point lies before the target, along its Direction turned by up to 40 degrees to
        // either side. With a DistanceToPlayer of 2 it is between 2 and 3.2 away.
        var distance = _descriptor.DistanceToPlayer + Chance.Range(0, MostExtraDistance);
        var turn = Quaternion.Around(Vector3.Up, Chance.Range(-MAX_DEDEZU_OFFSET_ANGLE, MAX_DEDEZU_OFFSET_ANGLE));
        HeadFor(PlayerPosition + (turn * Target.Direction).Normalized * distance);
        StartTravelAnimation();
        return NodeStatus.Success;
    }

    private NodeStatus MoveToPoint()
    {
        _move.RotateToTarget(PlayerPosition);
        if (!TargetPointChanged)
            return StopWhen(!IsOnTheWay());

        // HeadFor moves the last point into _previousTargetPoint, so the next tick compares the
        // two newest draws. Draws 3 apart on the ground lead to another one; draws 1.5 apart are
        // kept.
        SelectPoint();
        return NodeStatus.Continue;
    }

    private NodeStatus SelectCentralPoint()
    {
        // The point shifts with the present distance: with 10 between them and a Direction of
        // length one, it lies 6 ahead of the target before the scatter is added.
        var ahead = Target.Direction * Vector3.Distance(_root.Position, PlayerPosition) * CentreShare;
        var scatter = new Vector3(Chance.Range(-CentreScatter, CentreScatter), 0, Chance.Range(-CentreScatter, CentreScatter));
        _animation.StartMoveAnimation();
        HeadFor(PlayerPosition + ahead + scatter);
        return NodeStatus.Success;
    }

    private NodeStatus MoveToCenter()
    {
        _move.RotateToTarget(_targetPoint);

        // A point inside a wreck or a wall is never reached; as near as the agent can get has to do.
        if (!TargetPointChanged)
            return StopWhen(_move.IsTargetReached(_targetPoint, CentreReachedWithin) || _move.HasEndedItsPath());

        SelectCentralPoint();
        return NodeStatus.Continue;
    }

    private NodeStatus FollowPlayerUntilReach()
    {
        StartTravelAnimation();
        if (_move.IsTargetReached(PlayerPosition))
            return NodeStatus.Success;

        // Back runs from the old target point to the body, and side is level and at right angles
        // to it. The new point therefore stays on the body's side of the target and sways by up to
        // 1. It is set without HeadFor, so _previousTargetPoint keeps its value.
        var back = (_root.Position - _targetPoint).Normalized;
        var side = Vector3.Cross(back, Vector3.Up).Normalized;
        _targetPoint = PlayerPosition + back * _descriptor.DistanceToPlayer + side * Chance.Range(-1f, 1f);
        _move.MoveTo(_targetPoint);
        return NodeStatus.Continue;
    }

    private NodeStatus AttackWhileMoving()
    {
        if (!_attack.CanAttack())
            return NodeStatus.Failure;

        _attack.Attack();
        _animation.StartAttackWhileMoving();
        _move.RotateToTarget(PlayerPosition);
        return NodeStatus.Success;
    }

    private NodeStatus WaitAttackFinished()
    {
        if (_dead)
            return NodeStatus.Failure;

        // Drawn anew on each tick, so the body holds its distance from a moving target until it
        // can attack again.
        HeadFor(PlayerPosition + (_root.Position - PlayerPosition).Normalized * _descriptor.DistanceToPlayer);
        return _attack.CanAttack() ? NodeStatus.Success : NodeStatus.Continue;
    }

    private NodeStatus TryRotateToTarget()
    {
        if (!_move.NeedRotate(Target))
            return NodeStatus.Success;

        _move.RotateToTarget(PlayerPosition);
        return NodeStatus.Continue;
    }

    private void StartThrowGrenade()
    {
        _animation.StartThrowGrenadeAnimation();
        _thrower.SpawnGrenade();
    }

    private void Suicide()
    {
        // From here on the Is Dead condition holds, and SelectPoint and WaitAttackFinished fail.
        _dead = true;
        _attack.Attack();
    }

    private NodeStatus InfinityAttackPlayer()
    {
        if (_attack.CanAttack())
        {
            _attack.Attack();
            _move.RotateToTarget(PlayerPosition);
        }

        // Continue is returned after a strike as well as between strikes, so this step does not
        // end by itself.
        return NodeStatus.Continue;
    }

    private void HeadFor(Vector3 point)
    {
        (_previousTargetPoint, _targetPoint) = (_targetPoint, point);
        _move.MoveTo(point);
    }

    private NodeStatus StopWhen(bool arrived)
    {
        if (!arrived)
            return NodeStatus.Continue;

        _move.StopMove();
        return NodeStatus.Success;
    }

    private void StartTravelAnimation()
    {
        if (_descriptor.RunForever)
            _animation.StartRunAnimation(_descriptor.WalkAnimationSpeed);
        else
            _animation.StartMoveAnimation();
    }
}
