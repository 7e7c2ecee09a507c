/*
 * Registers six scenes that share one place, Checkpoint, and differ in their start, markers and
 * props. Each entry is a chain of LevelScene calls that runs when the scene is built, not when it
 * is registered, so a wrong spot name shows up only then. Positions are x and z on the place's
 * map, and the height is added to the ground there. A yaw of 0 faces +z; Spawn's default of 180
 * faces back towards low z.
 */
using Content.Places.Desert;
using static Content.Actors.LevelProps;

namespace Content.Levels;

/// <summary>The scenes of the third mission. What happens in them is in Config/LevelSettings.</summary>
public static class DesertLevels
{
    // Drones start low and far away: one that dives steeply stops overhead, where the player cannot aim.
    public static void Register(ResourceCatalog catalog)
    {
        // A prop's turn comes from its position, so moving one also turns it: the barrel at (4.6,
        // 27) gets 31.6 * 137 degrees, which is about 9 after whole turns.
        Add("Desert1", level => level.StartBehind("Highway").Point("Verge", -1, 14)
            .Spawn("RoadNear", 1, 30).Spawn("RoadFar", 3, 37).Spawn("Sky", 3, 72, height: 7).Spawn("Steeple", 42, 45, height: 7)
            .Put(Barrel, (4.6f, 27), (-2, 29), (24.5f, 26), (25, 21.5f))
            .Put(Crate, (5.8f, 30), (22, 29)));

        Add("Desert2", level => level.StartBehind("Motel", distance: 4)
            .Spawn("CourtNear", -20, 33, yaw: 150).Spawn("CourtFar", -25, 37, yaw: 150)
            .Put(Barrel, (-19, 29), (-4.5f, 60), (5.5f, 61))
            .Put(Crate, (-13, 30), (-5.6f, 61.5f)));

        // Adds no Start marker, unlike its neighbours. The three lane points keep x = 3 from z 22
        // to 84, and the ground spawns at either side are turned towards that line.
        Add("Desert3", level => level.Point("LaneStart", 3, 22).Point("LaneGate", 3, 54).Point("LaneEnd", 3, 84)
            .Spawn("SouthWest", -12, 2, yaw: 60).Spawn("SouthEast", 18, 6, yaw: -60).Spawn("VillageBack", 19, 37, yaw: -90)
            .Spawn("SouthSky", 3, 25, yaw: 0, height: 8).Spawn("NorthSky", 0, 150, height: 7)
            .Put(Barrel, (0, 24), (6, 38), (0, 55), (-2.5f, 109), (5.6f, 107))
            .Put(Crate, (-0.5f, 31), (6, 100)));

        // BarrelLeft and BarrelRight are bare markers, while Put stands real barrels. Seen from
        // Doctor they bear -90 and about -26 degrees, so its yaw of -50 looks between them.
        Add("Desert4", level => level.StartBehind("Gate")
            .Spawn("LaneLeft", -3.5f, 63).Spawn("LaneRight", 3, 65).Spawn("Sky", 0, 95, height: 6)
            .Point("Doctor", -12.6f, 85, yaw: -50).Point("BarrelLeft", -25, 85).Point("BarrelRight", -17, 94)
            .Put(Barrel, (0.8f, 59.5f))
            .Put(Crate, (-10.8f, 85.6f), (-18, 83)));

        Add("Desert5", level => level.StartBehind("Tents", distance: 4)
            .Spawn("YardNear", 24, 87, yaw: -130).Spawn("YardFar", 25, 95, yaw: -140)
            .Spawn("CampSky", 48, 106, height: 6).Spawn("DishSky", 46, 143, height: 7)
            .Put(Barrel, (22, 84), (25, 123), (29, 120))
            .Put(Crate, (19, 89), (26.5f, 126)));

        // HangarDoor lies left of the road, and its yaw of 160 turns it from straight back towards
        // the road's side.
        Add("Desert6", level => level.StartBehind("Wreck")
            .Spawn("RoadNear", 0.5f, 110).Spawn("RoadFar", 2.5f, 116)
            .Spawn("HangarDoor", -15, 142.5f, yaw: 160).Spawn("Sky", -32, 156, height: 6)
            .Put(Barrel, (3.5f, 106), (-12.5f, 132.5f), (-17, 129))
            .Put(Crate, (5.5f, 101), (-19, 134)));

        // The lambda round Checkpoint.Place puts off reading the place until a scene is built.
        void Add(string name, Action<LevelScene> dress) => catalog.AddAdditiveScene(name, LevelScene.In(() => Checkpoint.Place, dress));
    }
}
