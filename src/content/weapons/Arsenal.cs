/*
 * Holds the one list of weapon designs and enters their models and pictures in the resource
 * catalogue. WeaponRig reads the same list to put the weapons in the player's hands, so a design
 * added to All gets its template, its picture and its place in the rig without further code.
 * Register adds the blood mark under the path that the decal service defines.
 */
using Content.Effects;
using Content.Modelling;
using Content.Sound;
using Game.Decal.Service;

namespace Content.Weapons;

/// <summary>Every weapon that the player can carry.</summary>
public static class Arsenal
{
    /// <summary>
    /// The rig arms the weapons in this order and numbers them from 0, which makes the coilgun 3.
    /// What an entry leaves out takes WeaponDesign's default, so the launchers have a Kick of 0 and
    /// no recoil angles. A Rocket is what makes a launcher, and it needs a RocketSpeed beside it,
    /// because that defaults to 0.
    /// </summary>
    public static IReadOnlyList<WeaponDesign> All { get; } =
    [
        new("minigun", MinigunModel.Build, MinigunModel.InHands, WeaponSounds.Minigun[0]) { Kick = 0.55f, FlashSize = 1.15f },
        new("machinegun", MachineGunModel.Build, MachineGunModel.InHands, WeaponSounds.Rifle[0]) { Kick = 0.8f, FlashSize = 1.1f, Impulse = 42 },
        new("autocannon", AutocannonModel.Build, AutocannonModel.InHands, WeaponSounds.Cannon)
        {
            Kick = 1.15f, FlashSize = 1.3f, Impulse = 60, TracerColor = Palette.Danger,
        },
        new("coilgun", CoilgunModel.Build, CoilgunModel.InHands, WeaponSounds.Coil)
        {
            Kick = 0.3f, Impulse = 50, TracerColor = CoilgunModel.Charge, Discharge = CoilgunModel.Charge,
        },
        new("handgun", HandgunModel.Build, HandgunModel.InHands, WeaponSounds.Handgun[0]) { Kick = 1.6f, FlashSize = 0.45f, Impulse = 45 },
        new("revolver", RevolverModel.Build, RevolverModel.InHands, WeaponSounds.Magnum) { Kick = 3.2f, FlashSize = 0.55f, Impulse = 65 },
        new("machinePistol", MachinePistolModel.Build, MachinePistolModel.InHands, WeaponSounds.Silenced)
        {
            Kick = 0.5f, FlashSize = 0.4f, TracerColor = Palette.Warning,
        },
        new("launcher", LauncherModel.Build, LauncherModel.InHands, WeaponSounds.Launcher)
        {
            Rocket = LauncherModel.Rocket, RocketSpeed = 32, Impulse = 70,
        },
        new("quadLauncher", QuadLauncherModel.Build, QuadLauncherModel.InHands, WeaponSounds.Missile)
        {
            Rocket = QuadLauncherModel.Rocket, RocketSpeed = 46, Impulse = 80, BlastSize = 1.15f,
        },
        new("siegeLauncher", SiegeLauncherModel.Build, SiegeLauncherModel.InHands, WeaponSounds.Mortar)
        {
            Rocket = SiegeLauncherModel.Rocket, RocketSpeed = 28, Impulse = 100, BlastSize = 1.45f,
        },
    ];

    public static void Register(ResourceCatalog catalog)
    {
        catalog.Add(SurfaceDecalPoolService.PATH_TO_BLOOD_ON_SURFACE, () => ImpactEffects.BloodSplat(size: 1.3f));
        foreach (var weapon in All)
        {
            // Name raises only the first letter of the id: quadLauncher is found under
            // Prefab/Weapon/pfQuadLauncher. Two equal ids would claim the same path.
            catalog.Add($"Prefab/Weapon/pf{weapon.Name}", weapon.Model);
            // The lambda builds a model of its own for the picture whenever it runs, apart from
            // the template above.
            catalog.Add($"Texture/Weapon/tx{weapon.Name}", () => ModelPicture.Of(weapon.Model(), 512, 288, yaw: 112, pitch: 18, roll: 20));
        }
    }
}
