/*
 * Tracks controllers in one list, which Init fills from the root's hierarchy and created events
 * extend. A destroy event does more than update the list: the handler here also announces the
 * coming loss with a further event and then destroys the controller's object. Component lookups
 * run over the same list, so they find only what sits beside a listed controller.
 */
using Rovan.Dispatcher.Service;
using Rovan.World.Event;
using static Rovan.World.Event.GameControllerLifeCycleEvent;

namespace Rovan.World;

/// <summary>The list of a scene's controllers, kept up to date by their life-cycle events.</summary>
public sealed class GameWorld : IDisposable
{
    private readonly EventDispatcher _eventDispatcher;
    private readonly List<GameController> _gameControllers = [];

    public GameWorld(EventDispatcher eventDispatcher)
    {
        _eventDispatcher = eventDispatcher;
        _eventDispatcher.AddListener<GameControllerLifeCycleEvent>(GAME_CONTROLLER_DESTROY, OnGameControllerDestroyed);
        _eventDispatcher.AddListener<GameControllerLifeCycleEvent>(GAME_CONTROLLER_CREATED, OnGameControllerCreated);
    }

    /// <summary>
    /// Null until Init has run.
    /// </summary>
    public SceneObject? RootObject { get; private set; }

    public void Init(SceneObject root)
    {
        RootObject = root;
        root.CollectInChildren(_gameControllers);
    }

    /// <summary>
    /// Makes no check for duplicates: a controller added twice is listed twice, and GetComponents
    /// then returns its component twice.
    /// </summary>
    public void AddObject<T>(T gameController) where T : GameController => _gameControllers.Add(gameController);

    /// <summary>The components of a type that lie beside the controllers.</summary>
    public T[] GetComponents<T>() where T : class => [.. _gameControllers.Select(controller => controller.Get<T>()).OfType<T>()];

    /// <summary>Throws when there is none.</summary>
    public T GetComponent<T>() where T : class => GetComponents<T>().First();

    /// <summary>
    /// Takes off the two handlers that the constructor added, so that later events no longer change
    /// the list. The scene's objects stay alive.
    /// </summary>
    public void Dispose()
    {
        _gameControllers.Clear();
        _eventDispatcher.RemoveListener<GameControllerLifeCycleEvent>(GAME_CONTROLLER_DESTROY, OnGameControllerDestroyed);
        _eventDispatcher.RemoveListener<GameControllerLifeCycleEvent>(GAME_CONTROLLER_CREATED, OnGameControllerCreated);
    }

    private void OnGameControllerCreated(GameControllerLifeCycleEvent gameEvent) => AddObject(gameEvent.GameController);

    private void OnGameControllerDestroyed(GameControllerLifeCycleEvent lifeCycleEvent)
    {
        var controller = lifeCycleEvent.GameController;
        // Takes out every entry for the controller, also when it was added more than once.
        _gameControllers.RemoveAll(listed => listed == controller);
        // Dispatched before Destroy, while the object still exists. The controller has left the
        // list by now, so lookups through this world no longer count it.
        _eventDispatcher.Dispatch(new GameControllerLifeCycleEvent(GAME_CONTROLLER_PRE_GAME_OBJECT_DESTROYED, controller));
        controller.SceneObject.Destroy();
    }
}
