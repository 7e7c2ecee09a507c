using Game.Enemy.Controller;
using Rovan.Dispatcher.Event;

namespace Game.Enemy.Event;

/// <summary>Where to point at an enemy that has moved.</summary>
public sealed class EnemyMovedEvent(string eventName, Vector3 position, Guid enemyId) : GameEvent(eventName)
{
    public const string ENEMY_MOVED = "enemyMoved";

    public Vector3 Position { get; } = position;

    public Guid EnemyId { get; } = enemyId;
}

/// <summary>A heavy enemy has put its foot down.</summary>
public sealed class EnemyStepEvent(string eventName, SceneObject root) : GameEvent(eventName)
{
    public const string ENEMY_STEP = "enemyStep";

    public SceneObject Root { get; } = root;
}

/// <summary>A grenade has been thrown, has flown on, or has gone off.</summary>
public sealed class EnemyGrenadeEvent(string eventName, Vector3 positionChanged, Guid id) : GameEvent(eventName)
{
    public const string GRENADE_CREATED = "grenadeCreated";
    public const string GRENADE_POSITION_CHANGED = "enemyGrenadePositionChanged";
    public const string GRENADE_DESTROYED = "enemyGrenadeDestroyed";

    public EnemyGrenadeEvent(string eventName, Guid id) : this(eventName, Vector3.Zero, id) { }

    public Vector3 PositionChanged { get; } = positionChanged;

    public Guid Id { get; } = id;
}

/// <summary>Something loud has given the player away.</summary>
public sealed class EnemySpotPlayer(string eventName) : GameEvent(eventName)
{
    public const string ENEMY_ALERTED = "enemySpoted";
}

/// <summary>One enemy has noticed the player.</summary>
public sealed class EnemyAlerted(string eventName, float currentEnemyHealth, IEnemy enemyIdAlerted, Vector3 enemyPosition)
    : GameEvent(eventName)
{
    public const string ENEMY_ALERTED = "enemyAlerted";

    public float CurrentEnemyHealth { get; } = currentEnemyHealth;

    public IEnemy EnemyIdAlerted { get; } = enemyIdAlerted;

    public Vector3 EnemyPosition { get; } = enemyPosition;
}

/// <summary>An enemy has come to the end of its route.</summary>
public sealed class EnemyReachedTargetEvent() : GameEvent(ENEMY_REACHED_FINISH_POSITION)
{
    public const string ENEMY_REACHED_FINISH_POSITION = "enemyReachedLastPosition";
}

/// <summary>An enemy has left its wave for a later one.</summary>
public sealed class OffsetToNextWaveEvent(Guid enemyId, int offset) : GameEvent(OFFSET_TO_NEXT_WAVE)
{
    public const string OFFSET_TO_NEXT_WAVE = "offsetToNextWave";

    public Guid EnemyId { get; } = enemyId;

    public int Offset { get; } = offset;
}
