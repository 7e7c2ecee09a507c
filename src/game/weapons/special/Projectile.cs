/*
 * Moves a pooled rocket in a straight line until its first trigger touch, which damages the
 * targets in range, leaves a pooled blast under the level's root, sends a haptic event and returns
 * the rocket to its pool. The launcher has to call SetUpDamage and SetUpMove for each launch,
 * since a reused rocket still holds the values of its last flight. OnTriggerEnter switches the
 * collider off and OnEnable switches it on again.
 */
using Core.Haptic.Event;
using Core.Haptic.Model;
using Engine.Dynamics;
using Game.Enemy.Model;
using Game.Utils;
using Korvan;
using Korvan.Pooling;
using Rovan.Dispatcher.Service;

namespace Brannik.Effects.SimpleController;

/// <summary>A rocket. It flies straight, and at its first touch deals its full damage to everything within its radius.</summary>
public sealed class Projectile : PoolableObject, ICollisionIgnore, ITriggerListener
{
    private const int MostBlasts = 10;
    private const float BlastSeconds = 3;

    [Authored] internal SceneObject explosionPrefab = null!;
    [Authored] internal float _moveSpeed = 1.5f;
    [Authored] internal LayerMask _damageLayerMask;
    [Authored] internal float _radius = 2.9f;

    private Dictionary<BodyPart, float> _damageMultiply = [];
    private float _targetDamage, _impulse;
    private Vector3 _worldDirectionMove;
    private SceneObject _root = null!;
    private EventDispatcher _eventDispatcher = null!;
    private Collider _collider = null!;
    private ObjectPool _blasts = null!;

    public void SetUpDamage(float currentDamage, float impulse, float radius, Dictionary<BodyPart, float> damageMultiply) =>
        (_targetDamage, _impulse, _radius, _damageMultiply) = (currentDamage, impulse, radius, damageMultiply);

    public void SetUpMove(Vector3 direction, SceneObject root, EventDispatcher eventDispatcher) =>
        (_worldDirectionMove, _root, _eventDispatcher) = (direction, root, eventDispatcher);

    public void IgnoreCollision(Collider collider) => Physics.IgnoreCollision(_collider, collider);

    public void OnTriggerEnter(Collider other)
    {
        // Comes first, so that a further touch does not set the rocket off again before it is back
        // in the pool.
        _collider.Enabled = false;
        var center = SceneObject.Position;
        foreach (var (target, collider) in DamageUtils.GetAllDamageTargetsInRadius(center, _radius, _damageLayerMask))
        {
            var direction = (collider.SceneObject.Position - center).Normalized;
            target.TakeDamage(new DamageInfo(-_targetDamage, DamageType.RpgExplosion, collider.Bounds.Center, direction, _impulse, direction,
                SceneObject, collider.SceneObject, _damageMultiply, center));
        }

        var blast = _blasts.GetObject()!.SceneObject;
        blast.SetParent(_root);
        blast.Position = center;
        _eventDispatcher.Dispatch(new HapticEvent(HapticEvent.PROVIDE_HAPTIC, HapticType.Medium));
        PoolingManager.Required.ReleaseObject(this);
    }

    protected override void OnCreate()
    {
        _collider = Require<Collider>();
        _blasts = PoolingManager.Required.CreatePool(
            explosionPrefab, minSize: 1, MostBlasts, autoShrink: false, PoolingManager.PoolIdOf(explosionPrefab), BlastSeconds);
    }

    /// <summary>
    /// Without this a reused rocket would keep the collider that its last explosion switched off,
    /// and would touch nothing.
    /// </summary>
    protected override void OnEnable() => _collider.Enabled = true;

    /// <summary>
    /// The direction has to be of length 1, or it would change the speed: at 1.5 units a second and
    /// a step of 0.02 seconds the rocket moves 0.03 units.
    /// </summary>
    protected override void OnPhysicsStep() => SceneObject.Position += _worldDirectionMove * _moveSpeed * Clock.PhysicsStep;
}
