/*
 * Tells listeners on the bus which entity fired and at which player, under one fixed event name
 * that callers cannot change.
 */
using Game.Player.Controller;
using Korvan;
using Rovan.Dispatcher.Event;

namespace Game.Enemy.Event;

/// <summary>An enemy has fired at the player.</summary>
public sealed class EnemyShootEvent(IPlayerFacade playerTransform, Entity entity) : GameEvent(ENEMY_SHOOT)
{
    public const string ENEMY_SHOOT = "enemyShooted";

    public IPlayerFacade PlayerTransform { get; } = playerTransform;

    public Entity SelfEntity { get; } = entity;
}
