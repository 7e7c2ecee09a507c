using Game.Enemy.Controller.Health;
using Game.Enemy.Descriptor;
using Game.Level.Descriptor;

namespace Game.Enemy.Controller.Attack;

/// <summary>Sets off the bomb, if it is still there, and kills its carrier.</summary>
public sealed class EnemySuicideAttack(
    EnemyDescriptor descriptor, SceneObject root, KamikazeController kamikazeController, EnemyModification modification,
    EnemyHumanHealthController health) : IEnemyAttack
{
    public bool CanAttack() => true;

    public void Attack()
    {
        var info = KamikazeController.OwnBlast(descriptor.EnemyKamikazeDescriptor!, modification, root);
        kamikazeController.ActiveBombEffect(info);
        health.Suicide(info);
    }
}
