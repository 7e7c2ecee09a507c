/*
 * Keeps the level's markers in lists that LevelLoadService searches. Collect fills and sorts them
 * when the scene is built, and Inject runs after loading to hand the level's services to the game
 * controllers. The sort order matters to callers: lookups by position and the checks on the last
 * spawn or wave depend on it.
 */
using Engine.Injection;
using Game.Spawn.Controller;
using Game.Spawn.Controller.Wave;
using Game.Waypoint.Controller;
using Rovan.World;

namespace Game.Level.Controller;

/// <summary>The root of a level's scene. It lists the markers below it, and the objects that need the level's services.</summary>
public sealed class LevelRootController : Component
{
    [Authored] public PlayerWaypointController[] PlayerWaypoints { get; private set; } = [];

    [Authored] public EnemyWaypointController[] EnemyWaypoints { get; private set; } = [];

    [Authored] public SpawnEnemyController[] EnemySpawns { get; private set; } = [];

    [Authored] public SpawnPlayerController[] PlayerSpawns { get; private set; } = [];

    [Authored] public GameController[] GameControllers { get; private set; } = [];

    [Authored] public SpawnEnemyWave[] EnemyWaves { get; private set; } = [];

    [Authored] public IScenarioMarker[] ScenarioMarkers { get; private set; } = [];

    /// <summary>Fills the lists from the objects below. Whoever builds the scene calls this last.</summary>
    public void Collect()
    {
        PlayerWaypoints = [.. GetAllInChildren<PlayerWaypointController>().OrderBy(waypoint => waypoint.Order)];
        EnemyWaypoints = GetAllInChildren<EnemyWaypointController>();
        EnemySpawns = [.. GetAllInChildren<SpawnEnemyController>().OrderBy(spawn => spawn.SpawnStep)];
        PlayerSpawns = [.. GetAllInChildren<SpawnPlayerController>().OrderBy(spawn => spawn.SpawnStep)];
        // Inactive controllers are listed too, so they already have their services if they are
        // switched on later.
        GameControllers = GetAllInChildren<GameController>(includeInactive: true);
        EnemyWaves = [.. GetAllInChildren<SpawnEnemyWave>().OrderBy(wave => wave.SpawnEnemyIndex)];
        ScenarioMarkers = GetAllInChildren<IScenarioMarker>();
        // Overrides whatever reason the last step was given; a wave without steps is passed over.
        foreach (var wave in EnemyWaves)
            wave.SpawnWaveSteps.LastOrDefault()?.EndWaveReason = EndWaveReason.KillAll;
    }

    public void Inject(IResolver resolver)
    {
        // Searched afresh, so the list holds the markers present at load, not those Collect found.
        ScenarioMarkers = GetAllInChildren<IScenarioMarker>();
        foreach (var controller in GameControllers)
            resolver.Inject(controller);
    }
}
