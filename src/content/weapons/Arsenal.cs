using Content.Effects;
using Content.Sound;
using Game.Decal.Service;

namespace Content.Weapons;

/// <summary>Every weapon that the player can carry.</summary>
public static class Arsenal
{
    public static IReadOnlyList<WeaponDesign> All { get; } =
    [
        new("minigun", MinigunModel.Build, MinigunModel.InHands, WeaponSounds.Minigun[0]) { Kick = 0.55f, FlashSize = 1.1f },
        new("handgun", HandgunModel.Build, HandgunModel.InHands, WeaponSounds.Handgun[0]) { Kick = 1.6f, FlashSize = 0.55f, Impulse = 45 },
        new("launcher", LauncherModel.Build, LauncherModel.InHands, WeaponSounds.Launcher)
        {
            Rocket = LauncherModel.Rocket, RocketSpeed = 32, Impulse = 70,
        },
    ];

    public static void Register(ResourceCatalog catalog)
    {
        catalog.Add(SurfaceDecalPoolService.PATH_TO_BLOOD_ON_SURFACE, () => ImpactEffects.BloodSplat(size: 1.3f));
        foreach (var weapon in All)
        {
            catalog.Add($"Prefab/Weapon/pf{weapon.Name}", weapon.Model);
            catalog.Add<Engine.Ui.Sprite>($"Texture/Weapon/tx{weapon.Name}", () => Modelling.ModelPicture.Of(weapon.Model(), 512, 288, yaw: -72, pitch: 10, roll: 8));
        }
    }
}
