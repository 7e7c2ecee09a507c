/*
 * Marks where enemies and the player appear, offering authored values through get-only properties,
 * with the id taken from the object's name by the base class.
 */
using Game.Waypoint.Controller;

namespace Game.Spawn.Controller;

/// <summary>Where enemies appear.</summary>
public sealed class SpawnEnemyController : ScenarioMarker
{
    [Authored] internal string _enemyId = "";
    [Authored] internal int _spawnStep;
    [Authored] internal List<EnemyWaypointController> _determinePoints = [];

    public string EnemyId => _enemyId;

    public int SpawnStep => _spawnStep;

    /// <summary>
    /// Hands out the list itself under a read-only type, so later changes to it show through.
    /// </summary>
    public IReadOnlyList<EnemyWaypointController> DeterminePoints => _determinePoints;
}

/// <summary>Where the player appears.</summary>
public sealed class SpawnPlayerController : ScenarioMarker
{
    [Authored] internal int _spawnStep;
    [Authored] internal string _skinId = "";

    public int SpawnStep => _spawnStep;

    public string SkinId => _skinId;
}
