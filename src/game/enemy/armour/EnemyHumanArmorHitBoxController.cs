/*
 * Sends a hit to the helmet while it has points, and to the base class otherwise. A stopped hit
 * costs helmet points, shows the bullet effect on the helmet's surface and dispatches the alert
 * and the helmet hit.
 */
using Engine.Injection;
using Game.Enemy.Controller.Armor;
using Game.Enemy.Event;
using Korvan;
using Korvan.Surfaces;
using Rovan.Dispatcher.Service;

namespace Game.Enemy.Controller.HitBox;

/// <summary>A hit box under a fly-away helmet, whose wearer flinches at the hits that it stops.</summary>
public sealed class EnemyHumanArmorHitBoxController : EnemyHumanHitBoxController
{
    [Authored] internal EnemyFlyAwayArmorController _armorController = null!;
    [Authored] internal SurfaceIdentity _helmetSurface = null!;

    [Inject] private readonly EventDispatcher _eventDispatcher = null!;

    public override void TakeDamage(DamageInfo damageInfo)
    {
        // Asked once, before the points are spent, so the hit that knocks the helmet off is still
        // stopped whole.
        if (!_armorController.HasArmor)
        {
            base.TakeDamage(damageInfo);
            return;
        }

        _armorController.Absorb(damageInfo);
        _helmetSurface.Surface.SpawnBulletHit(damageInfo, SceneObject);
        _eventDispatcher.Dispatch(new EnemySpotPlayer(EnemySpotPlayer.ENEMY_ALERTED));
        _eventDispatcher.Dispatch(new EnemyHelmetHit(EnemyHelmetHit.ENEMY_HELMET_HIT, ID));
    }
}
