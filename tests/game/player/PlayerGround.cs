/*
 * Sets up the stage for the player tests: a game in its menu, the street loaded as an extra level,
 * and a player spawned in third person. Services supplies the level's own services as a scope
 * below the game's, and Get resolves through it. Tests give orders through Orders, send input
 * through Mouse, and advance time through Game, as nothing moves on by itself.
 */
using Content.Places.Street;
using Core.Scope;
using Engine.Injection;
using Engine.Inputs;
using Game.Level.Controller;
using Game.Level.Service;
using Game.Player.Controller;
using Game.Player.Service;
using Rovan.Dispatcher.Event;
using Rovan.Dispatcher.Service;

namespace Tests.Players;

/// <summary>The real player on the main street, with no scenario and no enemies: the test gives the orders.</summary>
internal sealed class PlayerGround : IDisposable
{
    private const string SceneName = "Player ground";

    private readonly Services _services;

    public PlayerGround()
    {
        // The scene has to be in the catalog before LoadLevel asks for it by name.
        Game = TestGame.InMenu(prepare: world => world.Catalog.AddScene(SceneName, scene =>
        {
            MainStreet.Place.AddTo(scene);
            scene.Add("Level").Add<LevelRootController>();
        }));
        foreach (var screen in Stage.FindAll<UiKit.View.UiView>())
            screen.SceneObject.SetActive(false);
        // The scope hangs below the game's own, through which Get also reaches services that
        // Configure does not register, such as the EventDispatcher. It must exist before the first
        // Get.
        _services = Stage.Find<GameLifetimeScope>()!.SceneObject.AddChild("Level scope").Add<Services>();
        Finish(Get<LevelLoadService>().LoadLevel(SceneName));
        Game.Step();
        // Spawning has to wait until the level has loaded and a step has passed, since the player
        // is put on that ground.
        Orders.SpawnPlayer(Marker(new Vector3(0, 0, 2), 0), isThirdPerson: true);
        Player = (PlayerFacade)Orders.ActivePlayer!;
    }

    public static InputFeed Mouse => InputFeed.Current;

    public TestGame Game { get; }

    public PlayerFacade Player { get; }

    public PlayerLevelService Orders => Get<PlayerLevelService>();

    /// <summary>Pitch and yaw of the view against the player's facing, each from -180 to 180.</summary>
    public Vector2 View
    {
        get
        {
            // Taking the player's own rotation out leaves the camera's turn relative to the body.
            // DeltaAngle then wraps it, so 350 reads as -10.
            var euler = (Player.SceneObject.Rotation.Inverted * Player._playerController.ControlCamera.Rotation).Euler;
            return new Vector2(Scalar.DeltaAngle(0, euler.X), Scalar.DeltaAngle(0, euler.Y));
        }
    }

    public static PlayerGround InFirstPerson()
    {
        var ground = new PlayerGround();
        ground.Orders.ActiveFirstPersonImmediately();
        // Gives the switch a second to settle, so tests start with a view at rest.
        ground.Game.Run(1);
        return ground;
    }

    public static SceneObject Marker(Vector3 position, float yaw)
    {
        var marker = SceneObject.Create("Marker");
        marker.SetPose(position, Quaternion.FromEuler(0, yaw, 0));
        return marker;
    }

    public static SceneObject Spot(string name) => Marker(MainStreet.Place.Spot(name).Position, MainStreet.Place.Spot(name).Yaw);

    public T Get<T>() where T : notnull => _services.Container.Resolve<T>();

    /// <summary>A list that gathers every event of a name from now on.</summary>
    public List<T> Record<T>(string eventName) where T : GameEvent
    {
        var events = new List<T>();
        // Events sent before this call are not in the list. It goes on filling as the game runs,
        // so a test may clear it between stages.
        Get<EventDispatcher>().AddListener<T>(eventName, events.Add);
        return events;
    }

    public void Send(GameEvent gameEvent) => Get<EventDispatcher>().Dispatch(gameEvent);

    public void Finish(Task task)
    {
        // The task advances with the game's frames, so the game has to be stepped here. Blocking
        // on the task would stop the frames it waits for.
        Game.RunUntil(() => task.IsCompleted);
        Assert.True(task.IsCompletedSuccessfully, task.Exception?.ToString());
    }

    /// <summary>
    /// Ends the level's scope while the game runs on, as when a level is left. Dispose ends the
    /// whole game.
    /// </summary>
    public void Leave() => _services.Dispose();

    public void Dispose() => Game.Dispose();

    private sealed class Services : SceneScope
    {
        protected override void Configure(ServiceRegistry builder)
        {
            builder.Scoped<LevelLoadService>();
            builder.Scoped<TargetService>();
            // Registered under its own type as well, because Orders resolves the class and not an
            // interface.
            builder.Scoped<PlayerLevelService>().AsInterfaces().AsSelf();
        }
    }
}
