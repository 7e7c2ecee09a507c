/*
 * Holds the loaded level scene and answers lookups on the lists of its LevelRootController.
 * LoadLevel must have finished before any lookup, since they all go through Root, which throws
 * until then. Several lookups lean on the ascending order in which Collect sorts the lists.
 * Dispose and LoadLevel share the disposed flag, so whichever finishes second takes the scene
 * away.
 */
using Core.IocChain.Provider;
using Engine.Injection;
using Game.Level.Controller;
using Game.Spawn.Controller;
using Game.Spawn.Controller.Wave;
using Game.Waypoint.Controller;

namespace Game.Level.Service;

/// <summary>Loads a level's scene beside the main one, finds its markers, and unloads it with the level.</summary>
public sealed class LevelLoadService(GameRootProvider gameRootProvider, IResolver resolver) : IDisposable
{
    private LevelRootController? _root;
    private Scene? _scene;
    private bool _disposed;

    public SceneObject CurrentLevel => Root.SceneObject;

    private LevelRootController Root => _root ?? throw new InvalidOperationException("No level is loaded.");

    /// <summary>Cancelled if the level is left before its scene has come.</summary>
    public async Task LoadLevel(string sceneId)
    {
        _scene = await Stage.LoadAdditive(sceneId);
        // Dispose ran during the await and found no scene to unload, so the scene that has now
        // arrived is unloaded here.
        if (_disposed)
        {
            Unload();
            throw new OperationCanceledException();
        }

        _root = _scene.FindAll<LevelRootController>().FirstOrDefault() ?? throw new InvalidOperationException($"'{sceneId}' has no level root.");
        // Moves the root below the game root, away from its scene's own roots, which is why Unload
        // destroys it separately.
        _root.SceneObject.SetParent(gameRootProvider.GameRoot);
        _root.Inject(resolver);
        Stage.Active = _scene;
    }

    /// <summary>
    /// The listed markers are tried first; the search below the root catches one that arrived after
    /// the list was filled.
    /// </summary>
    public IScenarioMarker GetScenarioPoint(string pointId) =>
        Named(pointId, Root.ScenarioMarkers) ?? Named(pointId, Root.GetAllInChildren<IScenarioMarker>())
        ?? throw new KeyNotFoundException($"The level has no marker \"{pointId}\".");

    public EnemyWaypointController[] GetEnemyWaypoints() => Root.EnemyWaypoints;

    public SpawnEnemyController[] TryGetSpawnersByStep(int step) => Array.FindAll(Root.EnemySpawns, spawn => spawn.SpawnStep == step);

    /// <summary>
    /// Matches the wave's own index, whereas GetWaveCount takes a position: with waves indexed 1, 2
    /// and 5, GetWave(5) and GetWaveCount(2) look at the same wave.
    /// </summary>
    public SpawnEnemyWave GetWave(int index) => Root.EnemyWaves.First(wave => wave.SpawnEnemyIndex == index);

    /// <summary>The number of steps of the wave at a position in the list.</summary>
    public int GetWaveCount(int index) => Root.EnemyWaves[index].SpawnWaveSteps.Count;

    public int GetCountEnemyInLevel() => Root.EnemyWaves.SelectMany(wave => wave.SpawnWaveSteps).Sum(step => step.SpawnEnemyControllers.Count);

    /// <summary>
    /// Waves are sorted by index, so the last holds the highest: with 1, 2 and 5, step 4 gives true
    /// and step 6 false. No waves gives false.
    /// </summary>
    public bool HasAnySpawnInWave(int step) => Root.EnemyWaves is [.., var last] && last.SpawnEnemyIndex >= step;

    public bool HasAnySpawn(int step) => Root.EnemySpawns is [.., var last] && last.SpawnStep >= step;

    public SpawnPlayerController GetPlayerSpawnIndex(int index) => Root.PlayerSpawns[index];

    public PlayerWaypointController? GetPointByIndexAndId(int order, string skinId) =>
        Array.Find(Root.PlayerWaypoints, waypoint => waypoint.Order == order && waypoint.SkinId == skinId);

    public bool HasPlayerWaypointByIndexAndId(int order, string skinId) => GetPointByIndexAndId(order, skinId) is not null;

    public string[] GetAllPlayers() => Array.ConvertAll(Root.PlayerSpawns, spawn => spawn.SkinId);

    public void Dispose()
    {
        _disposed = true;
        Unload();
    }

    private static IScenarioMarker? Named(string id, IScenarioMarker[] markers) => Array.Find(markers, marker => marker.GetId() == id);

    // Destruction waits for the end of the frame. Until then nothing in the level may run, for its services are gone.
    private void Unload()
    {
        if (!_root.IsMissing())
        {
            _root.SceneObject.SetActive(false);
            _root.SceneObject.Destroy();
        }

        if (_scene is not { IsLoaded: true })
            return;

        foreach (var root in _scene.Roots.ToArray())
            root.SetActive(false);
        Stage.Unload(_scene);
    }
}
