using Game.Enemy.Controller.Animation;
using Game.Enemy.Descriptor;
using Game.Level.Descriptor;
using Game.Player.Service;

namespace Game.Enemy.Controller.Attack;

/// <summary>A blow on a cooldown. It lands at once and at any distance: when to strike is the brain's business.</summary>
public sealed class EnemySimpleMeleeAttack(
    EnemyDedezuAnimationController animation, TargetService targetService, EnemyDescriptor descriptor, SceneObject root,
    EnemyModification modification) : AbstractEnemyAttack
{
    private float _readyAt = float.NegativeInfinity;

    public override bool CanAttack() => Clock.Time >= _readyAt;

    public override void Attack()
    {
        if (!CanAttack() || targetService.CurrentTarget is not { } target)
            return;

        animation.StartAttackAnimation();
        _readyAt = Clock.DoneAt(_readyAt) + descriptor.AttackDelay;
        ProvidePlayerDamage(target, root, Scalar.RoundToInt(descriptor.ShootDamage * modification.DamageModification));
    }
}
