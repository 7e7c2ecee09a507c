/*
 * Carries news of the player's movement as read-only values, sent through the dispatcher by name;
 * PlayerChangeDirectionEvent fixes its own name, while the other events take it from the sender,
 * who has to pass the constant that listeners use.
 */
using Game.Player.Controller;
using Game.Waypoint.Model;
using Rovan.Dispatcher.Event;

namespace Game.Player.Event;

public sealed class PlayerChangeBodyPosition(string eventName, WaypointBodyPosition waypointBodyPosition) : GameEvent(eventName)
{
    public const string CHANGE_BODY_POSITION = "changeBodyPosition";

    public WaypointBodyPosition WaypointBodyPosition { get; } = waypointBodyPosition;
}

public sealed class PlayerChangeDirectionEvent(Vector3 direction) : GameEvent(PLAYER_CHANGE_DIRECTION)
{
    public const string PLAYER_CHANGE_DIRECTION = "playerChangeDirection";

    public Vector3 PlayerDirection { get; } = direction;
}

public sealed class PlayerSpotFinishMove(string eventName, IPlayerFacade playerFacade) : GameEvent(eventName)
{
    public const string PLAYER_SPOT_FINISH_MOVE = "playerSpotByFinishMove";

    public IPlayerFacade PlayerFacade { get; } = playerFacade;
}
