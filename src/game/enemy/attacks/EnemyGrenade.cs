/*
 * Takes a pooled grenade through one use after another. PrepareGrenade arms it in the hand,
 * StartThrow fixes the path and starts the flight, and OnPhysicsStep moves it until its time is
 * up. Explode, reached by that or by TakeDamage, hurts what is in the radius, tells the listeners
 * and returns the object to the pool after a delay. PrepareGrenade has to come before each
 * StartThrow, because Explode does nothing to a grenade that is not armed.
 */
using Core.Haptic.Event;
using Core.Haptic.Model;
using Engine.Dynamics;
using Engine.Effects;
using Engine.Injection;
using Game.Enemy.Event;
using Game.Player.Controller.Weapon;
using Game.Player.Event;
using Game.Utils;
using Korvan;
using Korvan.Pooling;
using R3;
using Rovan.Dispatcher.Service;

namespace Game.Enemy.Controller.Grenade;

/// <summary>Flies in an arc and goes off at its end, or wherever it is shot down.</summary>
public sealed class EnemyGrenade : PoolableObject, IDamageable, ICrossChairTargetMarker, IAutoShootMarker
{
    private const float START_ROTATION = 0;
    private const float END_ROTATION = 720;
    private const float INTERVAL = 0.2f;
    private const float ReleaseDelay = 1;

    [Authored] internal Curve _curveY = null!;
    [Authored] internal Entity _grenadeEntity = null!;
    [Authored] internal ParticleEmitter _explosionVfx = null!;
    [Authored] internal Collider _selfCollider = null!;
    [Authored] internal SceneObject _grenadeView = null!;
    [Authored] internal LayerMask _layerMask;
    [Authored] internal float _damageRadius = 4;
    [Authored] internal float _hitImpulse;
    [Authored] internal float _shakeScale = 0.7f;

    [Inject] private readonly EventDispatcher _eventDispatcher = null!;

    /// <summary>
    /// Survives the return to the pool, so a listener has to end its own subscription, as
    /// EnemyThrowGrenadeController does in LetGo.
    /// </summary>
    private readonly Subject<Unit> _grenadeExploded = new();
    private IDisposable? _releaseTimer;
    private Vector3 _startPosition;
    private Vector3 _targetPosition;
    /// <summary>
    /// Made anew for each throw, so that listeners can match the events of one flight.
    /// </summary>
    private Guid _grenadeId;
    private float _damage;
    private float _moveDuration;
    private float _timeElapsed;
    private float _dispatchTimer;
    /// <summary>
    /// Says that it can still go off, in the hand as well as in flight; _throwOut says that it is
    /// flying.
    /// </summary>
    private bool _armed;
    private bool _throwOut;

    public Observable<Unit> OnExploded => _grenadeExploded;

    /// <summary>The damage is a change of health: negative harms.</summary>
    public void PrepareGrenade(int damage)
    {
        // A release still pending from the last explosion would take the grenade out of the hand.
        _releaseTimer?.Dispose();
        (_damage, _armed, _throwOut) = (damage, true, false);
        _grenadeView.SetActive(true);
        _selfCollider.Enabled = false;
    }

    public void StartThrow(Vector3 targetPosition, float moveDuration, SceneObject throwRoot)
    {
        _grenadeView.SetActive(true);
        (_startPosition, _targetPosition) = (SceneObject.Position, targetPosition);
        (_throwOut, _moveDuration, _timeElapsed, _dispatchTimer) = (true, moveDuration, 0, 0);
        _selfCollider.Enabled = true;
        SceneObject.SetParent(throwRoot);
        _grenadeId = Guid.NewGuid();
        _eventDispatcher.Dispatch(new EnemyGrenadeEvent(EnemyGrenadeEvent.GRENADE_CREATED, _startPosition, _grenadeId));
    }

    public void TakeDamage(DamageInfo damageInfo) => Explode();

    protected override void OnPhysicsStep()
    {
        if (!_throwOut)
            return;

        if (_timeElapsed > _moveDuration)
            Explode();
        else
            Fly();
    }

    // Back in the pool, by whatever way: it must not be sent there again from its next flight.
    protected override void OnDisable()
    {
        _releaseTimer?.Dispose();
        _throwOut = false;
    }

    private void Fly()
    {
        // The share is taken before the time advances, so the first step is still at the start of
        // the path. With a duration of zero the first step goes straight to the end and the next
        // one explodes.
        var flown = _moveDuration > 0 ? _timeElapsed / _moveDuration : 1;
        _timeElapsed += Clock.PhysicsStep;
        var position = _startPosition.LerpTo(_targetPosition, flown) + Vector3.Up * _curveY.Evaluate(flown);
        // Two full turns over the flight: a quarter of the way gives 180 degrees.
        SceneObject.SetPose(position, Quaternion.FromEuler(Scalar.Lerp(START_ROTATION, END_ROTATION, flown), 0, 0));

        _dispatchTimer += Clock.PhysicsStep;
        // Spaces the position events more than INTERVAL seconds apart: with steps of 0.03 the
        // seventh reaches 0.21 and dispatches, and the count starts again from zero.
        if (_dispatchTimer <= INTERVAL)
            return;

        _dispatchTimer = 0;
        _eventDispatcher.Dispatch(new EnemyGrenadeEvent(EnemyGrenadeEvent.GRENADE_POSITION_CHANGED, position, _grenadeId));
    }

    private void Explode()
    {
        if (!_armed)
            return;

        // Spent before anything is hit, or two grenades would set each other off without end.
        (_armed, _throwOut, _selfCollider.Enabled) = (false, false, false);
        var center = SceneObject.Position;
        foreach (var (target, collider) in DamageUtils.GetAllDamageTargetsInRadius(center, _damageRadius, _layerMask))
            target.TakeDamage(DamageUtils.BlastHit(center, collider, _damage, _hitImpulse, _grenadeEntity.SceneObject));

        _grenadeExploded.OnNext(Unit.Default);
        _eventDispatcher.Dispatch(new EnemyGrenadeEvent(EnemyGrenadeEvent.GRENADE_DESTROYED, _grenadeId));
        _eventDispatcher.Dispatch(new HapticEvent(HapticEvent.PROVIDE_HAPTIC, HapticType.Height));
        _eventDispatcher.Dispatch(new ShakeCameraEvent(_damageRadius, _shakeScale));

        // Upright again, so that the smoke rises.
        SceneObject.Rotation = Quaternion.Identity;
        // The view alone is hidden. The object has to stay active for the effect to play, and
        // disabling it would cancel the release timer in OnDisable.
        _grenadeView.SetActive(false);
        _explosionVfx.Play();
        _releaseTimer = Observable.Timer(TimeSpan.FromSeconds(ReleaseDelay)).Subscribe(_ => PoolingManager.Instance?.ReleaseObject(this));
    }
}
