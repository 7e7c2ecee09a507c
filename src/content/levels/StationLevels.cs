/*
 * Registers six scenes set in one place, PowerStation, each with its own start, spawns, markers
 * and props. Register hands every scene to the local Add as a chain of LevelScene calls, which
 * runs when the scene is built. StartBehind looks its spot up by name in the place, so those names
 * have to match the spots there. The aerial spawns share DroneHeight, so changing it moves them in
 * all the scenes at once.
 */
using Content.Places.Station;
using static Content.Actors.LevelProps;

namespace Content.Levels;

/// <summary>The scenes of the last mission. What happens in them is in Config/LevelSettings.</summary>
public static class StationLevels
{
    /// <summary>From much higher a drone comes to rest overhead, where the gun cannot point.</summary>
    private const float DroneHeight = 9;

    public static void Register(ResourceCatalog catalog)
    {
        // On level ground a height of 9 stays below the 35 degrees that Spawn allows when the
        // marker is at least 12.9 m from the attacked spot. Keep that distance when moving a Sky
        // marker.
        Add("Station1", level => level.StartBehind("Gate")
            .Spawn("RoadNear", 1, 25).Spawn("RoadFar", 2, 31).Spawn("Crowd", 0, 37).Spawn("Sky", 2, 95, height: DroneHeight)
            .Put(Barrel, (-2.5f, 26), (5.4f, 27), (-6, 55), (6.5f, 56))
            .Put(Crate, (5.8f, 28.5f), (7.5f, 51)));

        // Both yard spawns lie far to the left, so a yaw of 150 turns them back and to the right,
        // towards the middle of the map.
        Add("Station2", level => level.StartBehind("Switchyard", distance: 4)
            .Spawn("YardNear", -27.5f, 51, yaw: 150).Spawn("YardFar", -31, 55, yaw: 150)
            .Spawn("YardSky", -44, 80, height: DroneHeight).Spawn("RoadSky", 2, 95, height: DroneHeight)
            .Spawn("TankSky", 38, 84, height: DroneHeight)
            .Put(Barrel, (-30, 50), (-24.5f, 52.5f), (5.5f, 55), (25, 51), (30.5f, 47.5f))
            .Put(Crate, (-33, 47), (-5.5f, 54)));

        // Has no Start marker; its lane points run along x = 3 in steps of 22. Sky lies behind the
        // lane's start and so takes yaw 0, to face along it.
        Add("Station3", level => level.Point("LaneStart", 3, 38).Point("LaneMiddle", 3, 60).Point("LaneEnd", 3, 82)
            .Spawn("Sky", 0, 0, yaw: 0, height: DroneHeight).Spawn("PumpSky", 46, 126, height: DroneHeight)
            .Put(Barrel, (-0.5f, 36), (6.2f, 45), (-0.6f, 57), (6.2f, 68), (28.5f, 99), (-5, 95))
            .Put(Crate, (-0.8f, 48), (6.5f, 93.5f)));

        // Doctor's yaw of 35 points straight at BarrelLeft, 6 across and 8.5 ahead. Moving either
        // marker calls for a new yaw.
        Add("Station4", level => level.StartBehind("Avenue", distance: 4).Point("Doctor", 22, 45.5f, yaw: 35)
            .Spawn("RoadNear", 0, 56).Spawn("RoadFar", 2, 61)
            .Point("BarrelLeft", 28, 54).Point("BarrelRight", 33.5f, 50.5f)
            .Put(Barrel, (-5.5f, 55), (6, 56.5f))
            .Put(Crate, (20.6f, 46.6f), (7.5f, 51)));

        Add("Station5", level => level.StartBehind("Coal", distance: 4)
            .Spawn("StockNear", -25, 100).Spawn("StockFar", -27.5f, 102.5f).Spawn("Sky", 2, 130, height: DroneHeight)
            .Put(Barrel, (-28, 98), (-5, 94), (6, 95), (26, 99), (31.5f, 97))
            .Put(Crate, (-21, 99.5f), (6.5f, 93.5f)));

        // Bridge faces +z, against the other spawns here, and so looks towards Victor, 13 further
        // on, whose yaw of 180 looks back.
        Add("Station6", level => level.StartBehind("Crossroads", distance: 4)
            .Spawn("RoadNear", 1, 95).Spawn("RoadFar", 2, 100).Spawn("Sky", 2, 130, height: DroneHeight)
            .Spawn("Portal", 0.5f, 139).Spawn("Bridge", 1.5f, 104, yaw: 0)
            .Point("Victor", 0, 117, yaw: 180)
            .Put(Barrel, (-4.5f, 94), (5.5f, 96), (-5.5f, 127), (5.5f, 128), (5, 117))
            .Put(Crate, (6.5f, 93.5f), (6, 130)));

        // Each build makes a new LevelScene and asks for the place again, so the scenes share no
        // markers or props.
        void Add(string name, Action<LevelScene> dress) => catalog.AddAdditiveScene(name, LevelScene.In(() => PowerStation.Place, dress));
    }
}
