/*
 * Tells listeners that the player was replaced, changed in health or went away. ChangePlayer and
 * PlayerChangeHealth each serve several moments with one set of values, so the event name alone
 * tells those moments apart. PlayerSkinDeactivate carries no values, and its arrival is the whole
 * message.
 */
using Game.Player.Controller;
using Korvan;
using Rovan.Dispatcher.Event;

namespace Game.Player.Event;

public sealed class ChangePlayer(string eventName, int playerSpawnIndex, IPlayerFacade currentPlayer) : GameEvent(eventName)
{
    public const string CREATE_PLAYER = "createPlayer";
    public const string START_CHANGE_PLAYER = "startChangePlayer";
    public const string FINISH_CHANGE_PLAYER = "finishChangePlayer";

    public int PlayerSpawnIndex { get; } = playerSpawnIndex;

    public IPlayerFacade CurrentPlayer { get; } = currentPlayer;
}

public sealed class PlayerChangeHealth(
    string eventName, int currentPlayerHealth, float changeHealthDelta, float healthProportion, DamageInfo damageInfo) : GameEvent(eventName)
{
    public const string PLAYER_INITED = "playerInited";
    public const string PLAYER_DAMAGED = "playerDamaged";

    /// <summary>
    /// Fills in 0 for the delta and the proportion and a default DamageInfo. A proportion of 0 from
    /// here therefore says nothing about the health left, which is in CurrentPlayerHealth.
    /// </summary>
    public PlayerChangeHealth(string eventName, int currentPlayerHealth) : this(eventName, currentPlayerHealth, 0, 0, default) { }

    public int CurrentPlayerHealth { get; } = currentPlayerHealth;

    public float ChangeHealthDelta { get; } = changeHealthDelta;

    /// <summary>Health over starting health; below zero after a heavy last hit.</summary>
    public float HealthProportion { get; } = healthProportion;

    public DamageInfo DamageInfo { get; } = damageInfo;
}

/// <summary>The player has died, or has left the level.</summary>
public sealed class PlayerSkinDeactivate() : GameEvent(PLAYER_SKIN_DEACTIVATE)
{
    public const string PLAYER_SKIN_DEACTIVATE = "playerSkinDeactivate";
}
