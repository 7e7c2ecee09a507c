using Engine.Rendering;
using Game.Waypoint.Model;

namespace Game.Player.Controller;

/// <summary>The player as the rest of the level sees it.</summary>
public interface IPlayerFacade : IWaypointUser, ITarget
{
    Camera PlayerCamera { get; }

    bool CanGetDamage();

    /// <summary>How far the view may turn from straight ahead, in degrees: <paramref name="xLimit"/> is pitch, the other yaw.</summary>
    void SetCameraMoveLimits(float xLimit, float yLimit);
}
