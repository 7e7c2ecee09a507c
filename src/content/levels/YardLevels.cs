/*
 * Registers six additive scenes, all set on FreightYard.Place. Each scene is a name and a lambda
 * that gives a LevelScene its start, spawns, points and props. The local Add function wraps the
 * pair with the place and passes it to the catalog.
 */
using Content.Places.Yard;
using static Content.Actors.LevelProps;

namespace Content.Levels;

/// <summary>The scenes of the second mission. What happens in them is in Config/LevelSettings.</summary>
/// <remarks>Drones start low and far away: one that starts high comes to rest too steeply above the player to be shot.</remarks>
public static class YardLevels
{
    public static void Register(ResourceCatalog catalog)
    {
        // The Sky spawn keeps to the rule in the remarks: it is 68 along and 7 high. The airborne
        // spawns in the later scenes are likewise 6 or 7 high.
        Add("Yard1", level => level.StartBehind("Gate").Point("Overlook", 0, 17)
            .Spawn("RoadNear", 1, 28).Spawn("RoadFar", 3, 35).Spawn("Sky", 20, 68, height: 7)
            .Put(Barrel, (7.5f, 30.5f), (-6.8f, 29), (22, 35), (29.4f, 32.5f))
            .Put(Crate, (5.5f, 33), (28.5f, 34)));

        Add("Yard2", level => level.StartBehind("Sidings")
            .Spawn("TrackNear", -19, 30).Spawn("TrackFar", -17, 36)
            .Put(Barrel, (-22, 32), (-15, 33), (-22, 78), (-15, 74), (7.5f, 69), (-5.5f, 70))
            .Put(Crate, (-27.5f, 26), (-22.6f, 79.4f)));

        // This lane runs backwards, from 104 through 66 to 22, which is why its start is turned by
        // a yaw of 180. The spawns follow the walk: Sky lies behind the start at 124, SkyLater and
        // SkyStacks level with the middle at 66.
        Add("Yard3", level => level.Point("LaneStart", 2, 104, yaw: 180).Point("LaneMiddle", 2, 66).Point("LaneEnd", 2, 22)
            .Spawn("Sky", 14, 124, height: 7).Spawn("SkyLater", 10, 66, height: 6).Spawn("SkyStacks", 31, 66, height: 7)
            .Put(Barrel, (-1.5f, 100), (5.6f, 84), (-1.5f, 64), (5.5f, 40), (22, 35))
            .Put(Crate, (-2, 78), (5.8f, 52)));

        Add("Yard4", level => level.StartBehind("Crossing")
            .Spawn("RoadNear", 1, 69).Spawn("RoadFar", 4, 75)
            .Point("Doctor", 26, 79.5f, yaw: -20)
            .Put(Barrel, (7.5f, 69), (-5.5f, 70), (22, 88), (30, 89))
            .Put(Crate, (5.5f, 71), (24.4f, 78.6f)));

        Add("Yard5", level => level.StartBehind("Sunset")
            .Spawn("TrackNear", -19, 85, yaw: 0).Spawn("Sky", -30, 62, yaw: 0, height: 6).Spawn("DepotSky", 14, 126, height: 7)
            .Put(Barrel, (-22, 86), (-15, 85), (6, 113), (-6.5f, 111.5f), (22, 88), (30, 89))
            .Put(Crate, (-26.5f, 90), (6, 107)));

        // DepotSky has the same position and height as in Yard5, written out again, so a change to
        // one must be repeated in the other to keep them equal.
        Add("Yard6", level => level.StartBehind("Docks", distance: 4)
            .Spawn("BayNear", 25, 84, yaw: -140).Spawn("BayFar", 30, 88, yaw: -140).Spawn("Sky", 44, 108, height: 7)
            .Spawn("DepotSky", 14, 126, height: 7).Spawn("Ramp", 1, 116)
            .Put(Barrel, (31, 86), (22.5f, 89), (4, 111), (-6.5f, 111.5f))
            .Put(Crate, (26.5f, 81), (6, 107)));

        // The place is wrapped in a lambda, so registering a scene does not by itself read
        // FreightYard.Place here.
        void Add(string name, Action<LevelScene> dress) => catalog.AddAdditiveScene(name, LevelScene.In(() => FreightYard.Place, dress));
    }
}
