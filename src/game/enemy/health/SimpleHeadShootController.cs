/*
 * Filters the body-part hits of one human enemy down to the head shot that will kill it, and
 * dispatches an event with the root's position for it. The subscription lasts from construction to
 * Dispose.
 */
using Game.Enemy.Controller.Health;
using Game.Enemy.Event;
using Game.Enemy.Model;
using Korvan;
using R3;
using Rovan.Dispatcher.Service;
using static Game.Enemy.Controller.HitBox.EnemyHumanHitBoxController;

namespace Game.Enemy.Controller.HeadShot;

/// <summary>Announces a head shot that is about to kill.</summary>
public class SimpleHeadShootController : IEnemyController
{
    private readonly EnemyHumanHealthController _health;
    private readonly SceneObject _root;
    private readonly EventDispatcher _eventDispatcher;
    private readonly IDisposable _hits;

    public SimpleHeadShootController(EnemyHumanHealthController health, SceneObject root, EventDispatcher eventDispatcher)
    {
        (_health, _root, _eventDispatcher) = (health, root, eventDispatcher);
        _hits = health.OnBodyPartDamaged.Where(IsKillingHeadShot).Subscribe(OnHeadDamaged);
    }

    public virtual void Dispose() => _hits.Dispose();

    protected virtual void OnHeadDamaged(BodyPartDamageModel hit) => _eventDispatcher.Dispatch(new EnemyHeadshotEvent(_root.Position));

    /// <summary>
    /// Works on the health from before the hit, so it adds the delta itself: 20 with -25 gives -5
    /// and passes, 20 with -15 leaves 5 and does not.
    /// </summary>
    private bool IsKillingHeadShot(BodyPartDamageModel hit) =>
        hit is { BodyPart: BodyPart.Head, DamageInfo.DamageType: not DamageType.Explosion }
        && !_health.IsDead && _health.CurrentHealth + hit.DamageInfo.Delta <= 0;
}
