/*
 * Registers six additive scenes, all set on MainStreet.Place. Each call to the local Add function
 * pairs a scene name with a lambda that dresses a LevelScene with a start, named spawns and
 * points, and barrels and crates. Register hands these pairs to the catalog and places nothing
 * itself.
 */
using Content.Places.Street;
using static Content.Actors.LevelProps;

namespace Content.Levels;

/// <summary>The scenes of the first mission. What happens in them is in Config/LevelSettings.</summary>
public static class StreetLevels
{
    public static void Register(ResourceCatalog catalog)
    {
        Add("Street1", level => level.StartBehind("Barricade")
            .Spawn("RoadNear", -0.5f, 23).Spawn("RoadMiddle", 4, 25).Spawn("RoadFar", 0.5f, 29)
            .Spawn("CrowdNear", 1, 38).Spawn("CrowdFar", 3.5f, 47)
            .Put(Barrel, (-8.2f, 27.5f), (2.6f, 28.5f), (-8, 57), (7.5f, 56.5f))
            .Put(Crate, (8.6f, 25), (-3.5f, 60)));

        Add("Street2", level => level.StartBehind("ElmStreet", distance: 4)
            .Spawn("RoadNear", -21, 61, yaw: -90).Spawn("RoadFar", -15, 59, yaw: -90).Spawn("TentBack", 18.4f, 90)
            .Put(Barrel, (-22, 64.6f), (22, 83), (31, 74))
            .Put(Crate, (-20.5f, 63.4f), (23.4f, 82), (32, 75.6f)));

        // The three lane points stand in for the StartBehind call that the other five scenes have.
        // They share 3 as their first number, while the second climbs from 14 through 44 to 70.
        Add("Street3", level => level.Point("LaneStart", 3, 14).Point("LaneMiddle", 3, 44).Point("LaneEnd", 3, 70)
            .Spawn("SouthWest", -20, 6, yaw: 90).Spawn("SouthEast", 20, 6, yaw: -90)
            .Spawn("BusBack", -6.6f, 108).Spawn("FuelBack", -24, 120, yaw: 120)
            .Put(Barrel, (-0.5f, 16), (6.3f, 37), (-0.8f, 55), (-17, 119))
            .Put(Crate, (-1, 31), (5.6f, 98)));

        // TentBack repeats its Street2 position, 18.4 and 90. Each scene holds its own copy of the
        // numbers, so moving one leaves the other behind.
        Add("Street4", level => level.StartBehind("Square", distance: 4)
            .Spawn("SquareNear", 25, 77).Spawn("SquareFar", 30, 80).Spawn("TentBack", 18.4f, 90)
            .Point("Doctor", 33.5f, 80, yaw: -10).Point("BarrelLeft", 29.5f, 94).Point("BarrelRight", 35, 89.5f)
            .Put(Crate, (35, 79.4f), (36, 80.2f), (21, 81)));

        // The lane ends at 130, and the Sky spawn lies just past it at 131, with a height of 30.
        Add("Street5", level => level.StartBehind("Crossing")
            .Point("LaneStart", 3, 46).Point("LaneEnd", 3, 130).Point("Kerb", 0.5f, 45)
            .Spawn("BusBack", -6.6f, 108).Spawn("Sky", 3, 131, height: 30)
            .Put(Barrel, (7.5f, 56.5f), (-7.5f, 94.5f), (5.8f, 103))
            .Put(Crate, (-3.5f, 60), (5.9f, 101.5f)));

        Add("Street6", level => level.StartBehind("Pumps", distance: 4)
            .Spawn("YardNear", -11, 118, yaw: -110).Spawn("YardFar", -6, 122, yaw: -110).Spawn("YardSide", -2, 113, yaw: -90)
            .Spawn("Steps", 1, 140)
            .Put(Barrel, (-12, 122), (4.5f, 133), (-3.5f, 129))
            .Put(Crate, (-13.5f, 113.5f), (5.6f, 131.8f)));

        // Both arguments are delegates, so this line neither reads MainStreet.Place nor runs
        // dress. That happens when the delegates are called.
        void Add(string name, Action<LevelScene> dress) => catalog.AddAdditiveScene(name, LevelScene.In(() => MainStreet.Place, dress));
    }
}
