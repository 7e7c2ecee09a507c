/*
 * Filters the waypoints of the loaded level by occupancy, body position, distance or scenario
 * keys. The list is fetched again for each query, and nothing here marks a point as occupied, so
 * two callers can be given the same one until its state changes.
 */
using Game.Level.Service;
using Game.Waypoint.Controller;
using Game.Waypoint.Model;

namespace Game.Enemy.Service;

/// <summary>Chooses among the level's enemy waypoints. Each query gives null when none fits.</summary>
public sealed class EnemyWaypointService(LevelLoadService levelLoadService)
{
    private const float LeastDistance = 0.4f;

    private IEnumerable<EnemyWaypointController> Waypoints => levelLoadService.GetEnemyWaypoints();

    private IEnumerable<EnemyWaypointController> HidingPoints =>
        Waypoints.Where(point => !point.IsOccupied && point.BodyPosition != WaypointBodyPosition.Stand);

    public EnemyWaypointController? GetNewFreePoint(Vector3 selfPosition, float requiredMaxDistance)
    {
        var free = Waypoints.Where(point => !point.IsOccupied && !point.IsScenarioPoint() && IsInReach(point)).ToList();
        return free.Count > 0 ? Chance.Pick(free) : null;

        // Both bounds are exclusive: with a maximum of 5, points at 0.4 and 5 are refused and one
        // at 3 passes.
        bool IsInReach(EnemyWaypointController point) =>
            (point.WayPointPosition - selfPosition).Flat.Length() is > LeastDistance and var distance && distance < requiredMaxDistance;
    }

    public EnemyWaypointController? GetScenarioWaypoint(int runOutWayPointIndex, string enemyId) =>
        Waypoints.FirstOrDefault(point => point._scenarioEnemyId == enemyId && point._scenarioIndex == runOutWayPointIndex);

    public bool HasFreeEnemyHidingPoint() => HidingPoints.Any();

    /// <summary>
    /// Squared distances sort in the same order as distances, and MinBy gives null on an empty
    /// sequence.
    /// </summary>
    public EnemyWaypointController? GetNearestHidingPoint(Vector3 position) =>
        HidingPoints.MinBy(point => Vector3.DistanceSquared(point.WayPointPosition, position));
}
