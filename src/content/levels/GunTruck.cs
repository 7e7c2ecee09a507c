using Content.Actors;
using Game.Car.Controller;
using Game.Spawn.Controller;

namespace Content.Levels;

/// <summary>The pickup truck for a ride: slower than a runner, with the marker "Seat" on its bed, facing backwards.</summary>
public static class GunTruck
{
    private const float RideSpeed = 3.2f;

    private static readonly Vector3 Seat = new(0, 0.6f, -1.1f);

    public static void Register(ResourceCatalog catalog) => catalog.Add("Prefab/Car/pfGunTruck", Build);

    private static SceneObject Build()
    {
        var truck = CarTemplate.Build();
        truck.Require<CarController>()._maxSpeed = RideSpeed;
        truck.AddChild(nameof(Seat), Seat, new Vector3(0, 180, 0)).Add<SpawnPlayerController>();
        return truck;
    }
}
