using Content.Actors;
using Engine.Dynamics;
using Game.Car.Controller;
using Game.Spawn.Controller;

namespace Content.Levels;

/// <summary>The pickup truck for a ride: slower than a runner, with the marker "Seat" on its bed, facing backwards.</summary>
public static class GunTruck
{
    private const float RideSpeed = 3.2f;

    private const float BedHeight = 0.9f;

    /// <summary>Low, as if kneeling, so that the tailgate shows.</summary>
    private static readonly Vector3 Seat = new(0, 0.02f, -0.85f);

    public static void Register(ResourceCatalog catalog) => catalog.Add("Prefab/Car/pfGunTruck", Build);

    private static SceneObject Build()
    {
        var truck = CarTemplate.Build();
        truck.Require<CarController>()._maxSpeed = RideSpeed;

        // The body's box reaches as high as the cab, and would stop the shots that go over the tailgate.
        var body = truck.Require<BoxCollider>();
        var excess = Vector3.Up * (body.Center.Y + body.Size.Y / 2 - BedHeight);
        (body.Size, body.Center) = (body.Size - excess, body.Center - excess / 2);

        truck.AddChild(nameof(Seat), Seat, new Vector3(0, 180, 0)).Add<SpawnPlayerController>();
        return truck;
    }
}
