using Game.Enemy.Controller;
using Game.Enemy.Descriptor;
using Game.Enemy.Model;
using Korvan;
using Rovan.Dispatcher.Event;

namespace Game.Enemy.Event;

/// <summary>An enemy has entered the level, though it may still be hidden.</summary>
public sealed class EnemySpawned(string eventName, IEnemy enemy, EnemyDescriptor enemyDescriptor, Vector3 spawnPosition)
    : GameEvent(eventName)
{
    public const string ENEMY_SPAWNED = "enemySpawned";

    public IEnemy Enemy { get; } = enemy;

    public Vector3 SpawnPosition { get; } = spawnPosition;

    public EnemyDescriptor EnemyDescriptor { get; } = enemyDescriptor;
}

/// <summary>An enemy's health has changed.</summary>
public sealed class EnemyDamaged(float maxHealth, float currentHealth, Guid enemyId) : GameEvent(ON_ENEMY_DAMAGED)
{
    public const string ON_ENEMY_DAMAGED = "enemyDamaged";

    public float MaxHealth { get; } = maxHealth;

    public float CurrentHealth { get; } = currentHealth;

    public Guid EnemyId { get; } = enemyId;
}

/// <summary>A helmet has stopped a hit.</summary>
public sealed class EnemyHelmetHit(string eventName, Guid enemyGuid) : GameEvent(eventName)
{
    public const string ENEMY_HELMET_HIT = "helmetHit";

    public Guid EnemyGuid { get; } = enemyGuid;
}

/// <summary>A head shot is about to kill an enemy.</summary>
public sealed class EnemyHeadshotEvent(Vector3 enemyPosition) : GameEvent(ON_ENEMY_HEADSHOT)
{
    public const string ON_ENEMY_HEADSHOT = "enemyHeadShoot";

    public Vector3 EnemyPosition { get; } = enemyPosition;
}

/// <summary>An enemy has been killed.</summary>
public sealed class EnemyDead(string eventName, DamageInfo damageInfo, IEnemy enemy, Vector3 enemyPosition, BodyPart bodyPart = BodyPart.None)
    : GameEvent(eventName)
{
    public const string ENEMY_DEAD = "enemyDead";

    public DamageInfo DeadDamageInfo { get; } = damageInfo;

    public IEnemy Enemy { get; } = enemy;

    public Vector3 EnemyPosition { get; } = enemyPosition;

    public BodyPart BodyPart { get; } = bodyPart;
}

/// <summary>The body of an enemy of some type has begun to fall.</summary>
public sealed class EnemyRemoveDeadBody(string eventName, string enemyId) : GameEvent(eventName)
{
    public const string ENEMY_REMOVE_DEAD_BODY = "removeDeadBody";

    public string EnemyId { get; } = enemyId;
}
