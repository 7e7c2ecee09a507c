using Content.Places.Street;

namespace Content.Levels;

/// <summary>The scenes of the first mission. What happens in them is in Config/LevelSettings.</summary>
public static class StreetLevels
{
    public static void Register(ResourceCatalog catalog)
    {
        Add("Street1", level => level.StartBehind("Barricade")
            .Spawn("RoadNear", -0.5f, 24).Spawn("RoadMiddle", 3, 27).Spawn("RoadFar", 0.5f, 29));

        Add("Street2", level => level.StartBehind("ElmStreet", distance: 4)
            .Spawn("RoadNear", -21, 61, yaw: -90).Spawn("RoadFar", -15, 59, yaw: -90).Spawn("TentBack", 18.4f, 90));

        Add("Street3", level => level.Point("LaneStart", 3, 14).Point("LaneMiddle", 3, 46).Point("LaneEnd", 3, 73)
            .Spawn("SouthWest", -14, 6, yaw: 90).Spawn("SouthEast", 14, 6, yaw: -90)
            .Spawn("BusBack", -6.6f, 108).Spawn("FuelBack", -24, 120, yaw: 120));

        Add("Street4", level => level.StartBehind("Square", distance: 4)
            .Spawn("SquareNear", 25, 77).Spawn("SquareFar", 30, 80).Spawn("TentBack", 18.4f, 90)
            .Point("Doctor", 33.5f, 80).Point("BarrelLeft", 30.5f, 92.5f).Point("BarrelRight", 35, 90));

        Add("Street5", level => level.StartBehind("Crossing")
            .Point("LaneStart", 3, 46).Point("LaneEnd", 3, 130).Point("Kerb", 0.5f, 45)
            .Spawn("BusBack", -6.6f, 108).Spawn("Sky", -17, 106.5f));

        Add("Street6", level => level.StartBehind("Pumps", distance: 4)
            .Spawn("YardNear", -11, 118, yaw: -110).Spawn("YardFar", -6, 122, yaw: -110).Spawn("Steps", 1, 141));

        void Add(string name, Action<LevelScene> dress) => catalog.AddScene(name, LevelScene.In(() => MainStreet.Place, dress));
    }
}
