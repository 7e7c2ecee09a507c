/*
 * Hangs a model of each design in the arsenal under the player's eye and wires up the controller
 * that uses them. AddTo creates the hands, has Arm turn the models into working weapons, then
 * gathers their renderers for the controller. Arm picks the weapon type and its ammunition, hangs
 * flash and smoke on the muzzle and adds the sound voices. The order in AddTo matters: the weapons
 * need the hands as their parent, and the renderers exist only once the weapons do.
 */
using Brannik.Effects;
using Brannik.Effects.SimpleController;
using Content.Effects;
using Engine.Effects;
using Engine.Rendering;
using Engine.Sound;
using Game.Player.Controller.Weapon;
using Game.Player.Model;
using static Game.GameLayers;

namespace Content.Weapons;

/// <summary>Puts the whole arsenal in front of the player's eye. A level activates the two weapons that are equipped.</summary>
public static class WeaponRig
{
    private const float AimFieldOfView = 38;

    // Enough for a shot's echo to ring out under the fastest fire. Their pitches differ, so that no burst drones.
    private const int Voices = 14;
    private const float PitchSpread = 0.05f;

    /// <summary>What stops a bullet. Allies do not.</summary>
    private static readonly LayerMask Targets = LayerMask.Of(Default, Enemy, Prop, Game.GameLayers.Projectile, Vehicle);

    public static PlayerWeaponController AddTo(
        SceneObject player, SceneObject eye, Camera worldCamera, Camera handsCamera, PlayerRecoilController recoil)
    {
        handsCamera.FieldOfView = ViewModel.FieldOfView;
        var hands = eye.AddChild("Hands").Add(new Hands { Cam = worldCamera, Indices = [.. Enumerable.Range(0, Arsenal.All.Count)] });
        hands.Weapons = [.. Arsenal.All.Select(design => Arm(hands.SceneObject.AddChild(design.InHands()), design, player, worldCamera))];
        hands.SceneObject.OnLayer(FirstPerson);
        // The world camera's field of view is read here as the one to return to after aiming, so
        // it must be set before this call. Arm has switched the models off by now, and without
        // includeInactive their renderers would be missed.
        return player.Add(new PlayerWeaponController
        {
            _hands = hands,
            _playerRecoilController = recoil,
            _originalFov = worldCamera.FieldOfView,
            _aimFov = AimFieldOfView,
            _weaponMeshRenderers = hands.GetAllInChildren<Renderer>(includeInactive: true),
        });
    }

    private static Weapon Arm(SceneObject model, WeaponDesign design, SceneObject player, Camera camera)
    {
        // Every model in the arsenal needs a child of this name, as the flash, the smoke and the
        // shots all start from it.
        var muzzle = model.Find(WeaponParts.Muzzle)!;
        // An RPG is a Weapon too, so the settings that follow serve guns and launchers alike.
        var weapon = model.Add(design.Rocket is null
            ? new Weapon { _bulletPrefab = Ammunition.Tracer(design) }
            : new RPG { projectileSpawnPoint = muzzle, projectilePrefab = Ammunition.Rocket(design), playerRoot = player });
        var flash = muzzle.AddChild(FlashOf(design));
        var smoke = muzzle.AddChild(WeaponEffects.AfterFireSmoke());

        (weapon._weaponId, weapon.playerCamera, weapon.ShotMask, weapon._impulse) = (design.Id, camera, Targets, design.Impulse);
        (weapon._startBulletPosition, weapon._audioClip, weapon._audioSources) = (muzzle, design.Sound, AddVoices(model.AddChild("Sound")));
        weapon.shotEmitters = [flash.Add(new ParticleGroupEmitter { particleSystems = EmittersOf(flash) })];
        weapon.afterFireSmoke = smoke.Add(new ParticleGroupPlayer { particleSystems = EmittersOf(smoke) });
        // The angles follow from Kick alone: the revolver's 3.2 gives -3.2, 0.96 and 2.24.
        weapon._weaponRecoilModel = new WeaponRecoilModel
        {
            _recoilX = -design.Kick,
            _recoilY = design.Kick * 0.3f,
            _recoilZ = design.Kick * 0.7f,
            _snappiness = 32,
            _returnSpeed = 13,
        };
        // Left inactive until the weapon is equipped.
        model.SetActive(false);
        return weapon;
    }

    /// <summary>
    /// The first match wins, so a launcher gets its blast even if it also names a Discharge. A null
    /// Discharge falls through to the powder flash.
    /// </summary>
    private static SceneObject FlashOf(WeaponDesign design) => design switch
    {
        { Rocket: not null } => WeaponEffects.LaunchBlast(),
        { Discharge: { } color } => WeaponEffects.Discharge(color),
        _ => WeaponEffects.MuzzleFlash(design.FlashSize),
    };

    private static ParticleEmitter[] EmittersOf(SceneObject effect) => effect.GetAllInChildren<ParticleEmitter>(includeInactive: true);

    /// <summary>
    /// The sine scatters the pitches about 1 without chance: voices 0, 1 and 2 get 1, about 1.034
    /// and about 0.95, and none strays further than PitchSpread.
    /// </summary>
    private static AudioSource[] AddVoices(SceneObject owner) =>
    [
        .. Enumerable.Range(0, Voices).Select(voice =>
            owner.Add(new AudioSource { SpatialBlend = 0, PlayOnEnable = false, Pitch = 1 + PitchSpread * MathF.Sin(voice * 2.4f) })),
    ];
}
