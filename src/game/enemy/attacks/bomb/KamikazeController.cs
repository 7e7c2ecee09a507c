/*
 * Gives the Explosive base class the numbers, the targets to spare and the side effects of a
 * carried bomb. Init has to run before the blast, since it fills the inherited fields and takes
 * over the carrier's ID, which Spares compares.
 */
using Engine.Injection;
using Game.Enemy.Controller;
using Game.Enemy.Descriptor;
using Game.Enemy.Event;
using Game.Player.Event;
using Korvan;
using Rovan.Dispatcher.Service;

namespace Game.InteractiveObject.Controller;

/// <summary>A suicide bomber's bomb. It hurts everything near but its carrier.</summary>
public sealed class KamikazeController : Explosive, ISingleDamageMarker
{
    [Authored] internal LayerMask _layerMask;
    [Authored] internal float _shakeScale = 0.8f;

    [Inject] private readonly EventDispatcher _eventDispatcher = null!;

    /// <summary>Its carrier's, so that one shot hits either the bomb or the bomber.</summary>
    public Guid ID { get; private set; }

    public void Init(EnemyKamikazeDescriptor descriptor, IEnemy selfEnemy)
    {
        (_hitImpulse, _damageRadius, _producedDamage) = (descriptor.Impulse, descriptor.ExplosionRadius, descriptor.KamikazeDamage);
        ID = selfEnemy.EnemyGuid;
    }

    protected override void Explode(SceneObject? source)
    {
        _eventDispatcher.Dispatch(new EnemySpotPlayer(EnemySpotPlayer.ENEMY_ALERTED));
        Blast(_layerMask, source);
        _eventDispatcher.Dispatch(new ShakeCameraEvent(_damageRadius, _shakeScale));
    }

    /// <summary>
    /// Both tests must hold: a target without a marker is not spared, nor is one whose marker has
    /// another ID.
    /// </summary>
    protected override bool Spares(IDamageable target) => target is ISingleDamageMarker marker && marker.ID == ID;
}
