namespace Game.Waypoint.Model;

/// <summary>How the body uses the cover of a spot.</summary>
public enum WaypointBodyPosition
{
    Stand,
    Crouch,
    BehindWallLeft,
    BehindWallRight,
}

public interface IWaypointUser
{
    WaypointBodyPosition WaypointBodyPosition { get; }
}
