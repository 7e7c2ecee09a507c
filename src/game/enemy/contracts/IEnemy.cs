using Game.Enemy.Descriptor;
using Game.Level.Descriptor;
using Korvan;
using R3;

namespace Game.Enemy.Controller;

/// <summary>The root of an enemy. One instance lives many lives, and waits in a pool between them.</summary>
public interface IEnemy
{
    /// <summary>New for every life.</summary>
    Guid EnemyGuid { get; }

    /// <summary>Pushes the killing hit, once a life.</summary>
    Observable<DamageInfo> OnEnemyDead { get; }

    bool IsDead { get; }

    /// <summary>True while it is parked and free for reuse.</summary>
    bool IsReleasedEnemy { get; }

    /// <summary>Begins a life at the root object.</summary>
    void Configure(EnemyDescriptor enemyDescriptor, SceneObject root, EnemyModification enemyModification);

    void Release();

    /// <summary>Lets the body fall, pushed by the killing hit.</summary>
    void ApproveKillEffect(DamageInfo damageInfo);

    void Hide();

    void Show();
}
