using Game.Player.Controller;
using Korvan;

namespace Game.Enemy.Controller.Attack;

/// <summary>What an enemy does once it has reached its target.</summary>
public interface IEnemyAttack
{
    bool CanAttack();

    void Attack();
}

/// <summary>An attack that hurts the target directly.</summary>
public abstract class AbstractEnemyAttack : IEnemyAttack
{
    public abstract bool CanAttack();

    public abstract void Attack();

    /// <summary>The damage is a change of health: negative harms.</summary>
    protected static void ProvidePlayerDamage(ITarget activePlayer, SceneObject root, int damage) =>
        activePlayer.TakeDamage(new DamageInfo(damage, DamageType.Cut, root, activePlayer.SelfObject)
        {
            HitDirection = (activePlayer.TargetPosition - root.Position).Normalized,
        });
}
