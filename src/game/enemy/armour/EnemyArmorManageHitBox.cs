using Engine.Dynamics;

namespace Game.Enemy.Controller.HitBox;

/// <summary>A hit box that cannot be hit until all the enemy's armour is off.</summary>
public sealed class EnemyArmorManageHitBox : EnemyHumanHitBoxController
{
    [Authored] internal Collider _collider = null!;

    public void ActiveHitBox(bool active) => _collider.Enabled = active;
}
