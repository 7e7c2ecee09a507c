using Game.FireRate;

namespace Content.Actors;

/// <summary>The templates of everything in a level that is neither the player nor a zombie, by the paths that level files use.</summary>
public static class ActorTemplates
{
    public const string Barrel = "Prefab/Prop/pfBarrel";
    public const string Car = "Prefab/Car/pfPickupTruck";
    public const string Ally = "Prefab/Allie/pfDoctor";
    public const string Drone = "Prefab/Enemy/Skin/pfDrone";

    internal const string BarrelBlast = "Prefab/Prop/pfBarrelBlast";

    public static void Register(ResourceCatalog catalog) => catalog
        .Add(Barrel, LevelProps.Barrel)
        .Add(BarrelBlast, LevelProps.BarrelBlast)
        .Add(Car, CarTemplate.Build)
        .Add(Ally, AllyTemplate.Build)
        .Add(Drone, DroneTemplate.Build)
        .Add(FireRateService.PATH_TO_DROP_RESOURCE, FireRatePickup.Build);
}
