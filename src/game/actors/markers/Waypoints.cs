/*
 * Gives routes their stops: a position, a facing and a body posture, read through IWaypoint. The
 * placed kinds take position and direction from their scene object on each read, so moving the
 * object moves the waypoint, while the runtime kind holds what its user sets and reports a
 * standing posture. Enemy and player waypoints add the data by which routes are picked out and
 * grouped.
 */
using Game.Spawn.Controller;
using Game.Waypoint.Model;

namespace Game.Waypoint.Controller;

/// <summary>A waypoint placed in a level's scene.</summary>
public class BaseWaypointController : ScenarioMarker, IWaypoint
{
    [Authored] internal WaypointBodyPosition _bodyPosition;

    public WaypointBodyPosition BodyPosition => _bodyPosition;

    public Vector3 WayPointPosition => SceneObject.Position;

    public Vector3 Direction => SceneObject.Forward;
}

public sealed class EnemyWaypointController : BaseWaypointController
{
    /// <summary>
    /// Null and empty mean the same here: IsScenarioPoint is false for both.
    /// </summary>
    [Authored] internal string? _scenarioEnemyId;
    [Authored] internal int _scenarioIndex;

    public string? ScenarioEnemyId => _scenarioEnemyId;

    public int ScenarioIndex => _scenarioIndex;

    public bool IsOccupied { get; set; }

    /// <summary>Whether it is kept for one kind of enemy.</summary>
    public bool IsScenarioPoint() => !string.IsNullOrEmpty(_scenarioEnemyId);
}

public sealed class PlayerWaypointController : BaseWaypointController, IPlayerWaypoint
{
    [Authored] internal int _order;
    [Authored] internal bool _needStayAtPoint = true;
    [Authored] internal string _skinId = "";

    public int Order => _order;

    public bool NeedStayAtPoint => _needStayAtPoint;

    public string SkinId => _skinId;
}

/// <summary>A waypoint worked out while the game runs.</summary>
public sealed class RuntimeWaypoint : IWaypoint
{
    public WaypointBodyPosition BodyPosition => WaypointBodyPosition.Stand;

    public Vector3 WayPointPosition { get; set; }

    public Vector3 Direction { get; set; }
}
