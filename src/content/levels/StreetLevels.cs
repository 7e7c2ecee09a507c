using Content.Places.Street;

namespace Content.Levels;

/// <summary>The scenes of the first mission. What happens in them is in Config/LevelSettings.</summary>
public static class StreetLevels
{
    public static void Register(ResourceCatalog catalog)
    {
        Add("Street1", level => level.StartBehind("Barricade")
            .Spawn("RoadNear", 0.5f, 27).Spawn("RoadMiddle", 3.5f, 31).Spawn("RoadFar", -0.5f, 35));

        void Add(string name, Action<LevelScene> dress) => catalog.AddScene(name, LevelScene.In(() => MainStreet.Place, dress));
    }
}
