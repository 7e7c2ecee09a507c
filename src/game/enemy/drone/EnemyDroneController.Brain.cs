/*
 * Runs the living drone through a behaviour tree that OnFrame ticks while there is a target. The
 * drone first flies to _targetPoint and, once there, repeats a cycle of turning, firing and
 * reloading. _burstStarted links the steps of a burst: StartBurst raises it, a timer lowers it,
 * and TryShoot keeps firing in between. Configure builds the tree anew for each life, and Die
 * removes it.
 */
using Engine.Behaviour;
using Game.Enemy.Event;
using Game.Player.Controller;
using Korvan;
using R3;

namespace Game.Enemy.Brain;

// What the drone does while it lives: fly to its point, then turn, fire a burst and reload, over and over.
public sealed partial class EnemyDroneController
{
    private const float ROTATION_SPEED = 10;
    private const float DISTANCE_BEFORE_ATTACK = 8;
    private const string Attack = "attack";
    private const float FlightTurnSpeed = 3;
    private const float ReachedDistance = 0.3f;
    private const float AimedAngle = 1;
    private static readonly Vector3 PointScatter = new(3, 1, 2);

    private readonly Vector3 _yOffset = new(0, 2, 0);
    private BehaviourTree? _behaviorTree;
    private Vector3 _targetPoint;
    private float _nextShotAt = float.NegativeInfinity;
    private bool _burstStarted;

    private ITarget Target => _targetService.CurrentTarget!;

    /// <summary>
    /// A zero vector means that no point has been drawn yet, so it does not count as reached.
    /// </summary>
    private bool IsAtPoint => _targetPoint.Length() >= Scalar.Tiny && Vector3.Distance(SceneObject.Position, _targetPoint) < ReachedDistance;

    /// <summary>
    /// Negative infinity, set at the start of a life, lets the first shot go at once.
    /// </summary>
    public bool CanShoot() => Clock.Time >= _nextShotAt;

    protected override void OnFrame()
    {
        if (!_targetService.CurrentTarget.IsMissing())
            _behaviorTree?.Tick();
    }

    /// <summary>
    /// While the drone is at its point the Move Sequence fails and the selector falls through to
    /// shooting. BurstDelay is read when the tree is built.
    /// </summary>
    private BehaviourTree BuildTree() => new BehaviourTreeBuilder()
        .Selector("BT Selector")
            .Sequence("Dead")
                .Condition(() => IsDead)
                .Do("die", () => NodeStatus.Continue)
            .End()
            .Sequence("Move Sequence")
                .Condition(() => !IsAtPoint)
                .Do("select Point", SelectPoint)
                .Do("MoveToPoint", MoveToPoint)
            .End()
            .Sequence("Shoot Sequence")
                .Do("Rotate", FaceTarget)
                .Do("burst", StartBurst)
                .Do("TryShoot", TryShoot)
                .Do("start reload", StartReload)
                .Wait("burstDelay", _enemyDescriptor.BurstDelay)
                .Do("Stop reload", StopReload)
            .End()
        .End()
        .Build();

    private NodeStatus SelectPoint()
    {
        var target = Target.TargetPosition;
        var scatter = PointScatter * new Vector3(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f), Chance.Range(-1f, 1f));
        // With the target at (0, 0, 0) and the drone at (0, 0, 20), the point is (0, 2, 8) before
        // the scatter, which moves it by up to 3 in x, 1 in y and 2 in z.
        _targetPoint = target + (SceneObject.Position - target).Normalized * DISTANCE_BEFORE_ATTACK + _yOffset + scatter;
        return NodeStatus.Success;
    }

    private NodeStatus MoveToPoint()
    {
        if (IsAtPoint)
            return NodeStatus.Success;

        TurnTowards(_targetPoint - SceneObject.Position, FlightTurnSpeed);
        SceneObject.Position = SceneObject.Position.MoveTowards(_targetPoint, _enemyDescriptor.MoveSpeed * Clock.DeltaTime);
        // Sent on each tick of flight, for a place 2 above the drone.
        _eventDispatcher.Dispatch(new EnemyMovedEvent(EnemyMovedEvent.ENEMY_MOVED, SceneObject.Position + _yOffset, EnemyGuid));
        return NodeStatus.Continue;
    }

    private NodeStatus FaceTarget()
    {
        var way = (Target.TargetPosition - SceneObject.Position).Normalized;
        // A zero vector gives no direction to look in, so a drone right at the target counts as
        // aimed. Under 1 degree is close enough.
        if (way == Vector3.Zero || SceneObject.Forward.AngleTo(way) < AimedAngle)
            return NodeStatus.Success;

        TurnTowards(way, ROTATION_SPEED);
        return NodeStatus.Continue;
    }

    private void TurnTowards(Vector3 way, float speed) =>
        SceneObject.Rotation = SceneObject.Rotation.SlerpTo(Quaternion.Look(way), Clock.DeltaTime * speed);

    private NodeStatus StartBurst()
    {
        _burstStarted = true;
        // The length of a burst is set by time and not by a number of shots; ShootDelay decides
        // how many fit into it.
        After(_enemyDescriptor.BurstDuration, () => _burstStarted = false);
        return NodeStatus.Success;
    }

    private NodeStatus TryShoot()
    {
        // Success ends the burst and lets the reload begin. Until then each tick returns Continue,
        // whether or not a shot was due.
        if (!_burstStarted)
            return NodeStatus.Success;

        if (CanShoot())
            Shoot();
        return NodeStatus.Continue;
    }

    private void Shoot()
    {
        // Whether the shot hits is decided before it is fired. Without an EnemyHitsProbability the
        // comparison with null is false, so the shot misses.
        var hits = Chance.Value() < _enemyDescriptor.EnemyHitsProbability?.MaxEnemyHitProbability;
        var (aim, way) = (Target.TargetPosition, Target.TargetPosition - SceneObject.Position);
        _animator.SetBool(Attack, true);
        _shootVfxController.StartShoot(Target, new DamageInfo(_dmg, DamageType.Bullet, aim, way, 0, SceneObject, null), hits);
        _nextShotAt = Clock.DoneAt(_nextShotAt) + _enemyDescriptor.ShootDelay;
    }

    private NodeStatus StartReload()
    {
        _shootVfxController.PlayReloadVfx();
        _animator.SetBool(Attack, false);
        return NodeStatus.Success;
    }

    private NodeStatus StopReload()
    {
        _shootVfxController.StopReloadVfx();
        return NodeStatus.Success;
    }

    // The timer ends with this life, so that it cannot reach into the next.
    private void After(float seconds, Action action) =>
        _enemyDisposable.Add(Observable.Timer(TimeSpan.FromSeconds(seconds)).Subscribe(_ => action()));
}
