using Game.Enemy.Controller;
using Korvan;

namespace Driver;

/// <summary>What the tests and the playtest tool do to the enemies of a level, through the enemies' own health.</summary>
public static class Enemies
{
    // Past any armour and any health.
    private const float Deadly = 1e6f;

    /// <summary>Hits an enemy until it dies: armour swallows a hit, however hard.</summary>
    public static void Kill(IEnemy enemy)
    {
        var hitBoxes = ((Component)enemy).GetAllInChildren<IDamageable>().Where(part => part is ISingleDamageMarker).ToArray();
        foreach (var hitBox in hitBoxes.Concat(hitBoxes).TakeWhile(_ => !enemy.IsDead))
            hitBox.TakeDamage(new DamageInfo(-Deadly, DamageType.Bullet, source: null, ((Component)hitBox).SceneObject));
    }
}
