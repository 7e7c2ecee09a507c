using Content.Places;
using Game.Level.Controller;
using Game.Spawn.Controller;
using Game.Waypoint.Controller;

namespace Content.Levels;

/// <summary>
/// Turns a place into a level's scene, on a map of x and z. Every spot and every entrance of the place becomes a marker
/// of the same name; a level adds its own markers and props.
/// </summary>
public sealed class LevelScene
{
    /// <summary>The marker that <see cref="StartBehind"/> adds.</summary>
    public const string StartMarker = "Start";

    private readonly Place _place;
    private readonly SceneObject _root = new("Level");

    private LevelScene(Place place)
    {
        _place = place;
        foreach (var (order, spot) in place.Spots.Index())
            _root.AddChild(spot.Name, spot.Position, Facing(spot.Yaw)).Add(new PlayerWaypointController { _order = order });
        foreach (var entrance in place.Spots.SelectMany(spot => spot.Entrances).Distinct())
            _root.AddChild(entrance.Name, entrance.Position).Add<SpawnEnemyController>();
    }

    /// <summary>How to build a scene. The place is asked for only then.</summary>
    public static Action<Scene> In(Func<Place> place, Action<LevelScene> dress) => scene =>
    {
        var level = new LevelScene(place());
        dress(level);
        level._place.AddTo(scene);
        scene.Add(level._root).Add<LevelRootController>().Collect();
    };

    /// <summary>Adds the marker where the player appears, a short run from a spot.</summary>
    public LevelScene StartBehind(string spotName, float distance = 6)
    {
        var spot = _place.Spot(spotName);
        var position = spot.Position - spot.Rotation * Vector3.Forward * distance;
        At(StartMarker, position.X, position.Z, spot.Yaw).Add<SpawnPlayerController>();
        return this;
    }

    /// <summary>
    /// Adds a marker for enemies to appear at. A drone's may lie in the air, up to 35 degrees above the spot that it attacks:
    /// from a steeper approach it can come to rest higher than the player can aim.
    /// </summary>
    public LevelScene Spawn(string name, float x, float z, float yaw = 180, float height = 0)
    {
        At(name, x, z, yaw).Add<SpawnEnemyController>().SceneObject.LocalPosition += Vector3.Up * height;
        return this;
    }

    /// <summary>Adds a marker for anything else: a car, an ally, a cutscene, a barrel that comes later.</summary>
    public LevelScene Point(string name, float x, float z, float yaw = 0)
    {
        At(name, x, z, yaw).Add<BaseWaypointController>();
        return this;
    }

    /// <summary>Stands a prop or an actor at each of some points.</summary>
    public LevelScene Put(Func<SceneObject> build, params ReadOnlySpan<(float X, float Z)> points)
    {
        foreach (var (x, z) in points)
        {
            // Turned by its position: no two stand alike, and each stands the same way every time.
            _root.AddChild(build()).SetLocalPose(_place.GroundAt(x, z), Quaternion.FromEuler(Facing((x + z) * 137)));
        }

        return this;
    }

    private static Vector3 Facing(float yaw) => new(0, yaw, 0);

    private SceneObject At(string name, float x, float z, float yaw) => _root.AddChild(name, _place.GroundAt(x, z), Facing(yaw));
}
