using Rovan.Dispatcher.Event;

namespace Rovan.World.Event;

/// <summary>A controller has been made, is to be destroyed, or is about to lose its object.</summary>
public sealed class GameControllerLifeCycleEvent(string eventName, GameController gameController) : GameEvent(eventName)
{
    public const string GAME_CONTROLLER_CREATED = "gameControllerCreated";
    public const string GAME_CONTROLLER_DESTROY = "gameControllerDestroy";
    public const string GAME_CONTROLLER_PRE_GAME_OBJECT_DESTROYED = "preGameObjectDestroyed";

    private readonly GameController _gameController = gameController;

    public GameController GameController => _gameController;
}
