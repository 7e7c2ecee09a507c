/*
 * Turns an action type from a level file into a new action object and passes it through the
 * resolver for injection. LevelRunner calls it for each action, subscribes to the result and only
 * then calls Init with the descriptor.
 */
using Engine.Injection;
using Game.Level.Descriptor.Level;
using Game.LevelFlow.Action;

namespace Game.LevelFlow.Factory;

public sealed class ActionFactory(IResolver resolver)
{
    /// <summary>
    /// Each call needs a new object: an action dropped at the end of a step may still be running
    /// when the next step starts one of the same type. An unknown value throws before anything is
    /// injected.
    /// </summary>
    public IAction CreateAction(ActionType type) => resolver.Inject<IAction>(type switch
    {
        ActionType.SpawnEnemy => new SpawnEnemyAction(),
        ActionType.PlayerMove => new PlayerMoveAction(),
        ActionType.SpawnPlayer => new SpawnPlayerAction(),
        ActionType.CinematicCameraMove => new CinematicCameraMoveAction(),
        ActionType.TimeChecker => new TimeCheckerAction(),
        ActionType.MoveCar => new MoveCarAction(),
        ActionType.SpawnCar => new SpawnCarAction(),
        ActionType.ActivePerson => new ActivePersonAction(),
        ActionType.HidePlayer => new HidePlayerAction(),
        ActionType.HideCar => new HideCarAction(),
        ActionType.SpawnAllie => new SpawnAllies(),
        ActionType.ActiveRocket => new ActiveOffRocketAction(),
        ActionType.AllieActive => new AllieActiveAction(),
        ActionType.ActiveZoom => new ZoomActiveAction(),
        ActionType.ActiveMessage => new ActiveMessageAction(),
        ActionType.MarkEnemyAsFireRate => new MarkEnemyAsFireRateAction(),
        ActionType.SendAnalytics => new SendAnalyticsAction(),
        ActionType.SetPlayerCameraLimit => new SetPlayerLimits(),
        ActionType.SpawnExplode => new SpawnExplodeController(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    });
}
