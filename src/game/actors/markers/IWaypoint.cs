namespace Game.Waypoint.Model;

/// <summary>Somewhere to go, and how to stand there.</summary>
public interface IWaypoint
{
    WaypointBodyPosition BodyPosition { get; }

    Vector3 WayPointPosition { get; }

    Vector3 Direction { get; }
}

public interface IPlayerWaypoint
{
    int Order { get; }
}
