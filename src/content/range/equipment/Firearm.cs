/*
 * Supplies the pieces that the range's firearms are put together from: a grasp, shooting settings,
 * recoil, muzzle flash, tracers and ejected casings. Some methods attach a component to the gun
 * they are given, while others only return settings or an object for the caller to place. The
 * class keeps no state, so guns share nothing through it but constants. HeldCrossbow shows the
 * usual course: settings go into HeldItem.Finish, and recoil is added to the object it returns.
 */
using Content.Effects;
using Content.Sound;
using Content.Weapons;
using Engine.Dynamics;
using Engine.Effects;
using Engine.Sound;
using Game;
using Game.Bullet;
using Korvan;
using Korvan.Equipment;

namespace Content.FiringRange;

/// <summary>What the range's firearms share: sounds, recoil, and the things that fly out of them.</summary>
internal static class Firearm
{
    /// <summary>
    /// Clip names that are also animator words: HeldItem.Move names both the state and its trigger
    /// after the clip, so whatever sets the trigger must use exactly these strings.
    /// </summary>
    public const string Fire = "Fire", Reload = "Reload";
    public const int Cross = 1, WideCross = 2;

    private const float TracerMetresPerFrame = 2.5f;

    /// <summary>The left hand cupping a forend.</summary>
    public static Grasp FromBelow(Vector3 forend) =>
        new(forend, HeldItem.Facing(knuckles: new(1, 0.15f, 0.3f), thumb: Vector3.Forward),
            forend + new Vector3(-0.24f, -0.22f, -0.22f))
        { Bar = new(0.022f) };

    /// <summary>
    /// The item must have ammunition. The exclamation mark only quiets the compiler; reading Value
    /// throws if there is none.
    /// </summary>
    public static ProjectileWeaponInfo.ShootingInfo Shooting(RangeItem item, float secondsPerShot, params AudioClip[] shots) => new()
    {
        MagazineSize = item.Ammunition!.Value.Rounds,
        FireDuration = secondsPerShot,
        ShootAudio = new SoundPlayer(shots) { m_VolumeRange = new(0.8f, 0.9f), m_PitchRange = new(0.97f, 1.03f) },
        DryShootAudio = new SoundPlayer(WeaponSounds.DryFire),
    };

    /// <param name="gun">The held item.</param>
    /// <param name="kick">How hard each ray kicks; 1 suits a rifle.</param>
    /// <param name="pattern">The view's drift in a streak.</param>
    public static void AddRecoil(SceneObject gun, float kick, params Vector2[] pattern) => gun.Add(new ProjectileWeaponRecoil
    {
        m_RecoilInfo = new()
        {
            ViewModelRecoil =
            {
                RecoilOverTime = Curve.Through((0, 1), (1, 0.8f)),
                ShootForce = Force(new Vector3(-0.5f, 0.1f, 0.3f) * kick, back: 0.7f * kick),
                AimShootForce = Force(new Vector3(-0.12f, 0.03f, 0.2f) * kick, back: 0.4f * kick),
                DryFireForce = Force(new(0.15f, 0, 0.2f), back: -0.1f),
                ChangeFireModeForce = Force(new(0, 0, -1.5f), back: 0.1f),
            },
            CameraRecoil =
            {
                ShootForce = Force(new Vector3(-0.16f, 0.02f, 0.05f) * kick, back: 0),
                RecoilPattern = pattern,
                RecoilControlDelay = 0.05f,
                RecoilControlSpeedRange = new(4, 7),
            },
        },
    });

    /// <summary>Adds a muzzle flash, and returns the settings for whatever else the gun throws out.</summary>
    public static ProjectileWeaponVFXInfo AddEffects(SceneObject gun, float flashSize, bool tracers)
    {
        // On the FirstPerson layer the hands camera draws the flash along with the gun, while
        // FirstPersonRig's world camera leaves that layer out.
        var flash = WeaponEffects.MuzzleFlash().OnLayer(GameLayers.FirstPerson);
        // Inactive emitters are included, or those switched off in the effect would miss the
        // setting and stay still when enabled later.
        foreach (var emitter in flash.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            emitter.PlaysOnEnable = true;

        // The scale is a range around flashSize: a size of 2 gives 1.7 to 2.3. Without tracers the
        // prefab is null.
        var info = new ProjectileWeaponVFXInfo
        {
            ParticleEffects =
            {
                MuzzleFlashPrefab = flash,
                MuzzleFlashRandomScale = new Vector2(0.85f, 1.15f) * flashSize,
                MuzzleFlashRandomRot = new(0, 0, 180),
                TracerPrefab = tracers ? Tracer() : null,
            },
        };
        gun.Add(new ProjectileWeaponVFX { m_VFXInfo = info }).TryAutoFillObjectReferences();
        return info;
    }

    /// <summary>
    /// Litter changes the casing passed in, so give it a model of its own, not a part still in use
    /// on the gun.
    /// </summary>
    public static ProjectileWeaponVFXInfo.CasingEjectionInfo Ejecting(SceneObject casing, float delay) =>
        new() { CasingPrefab = Litter(casing, new(0.02f, 0.02f, 0.05f)), SpawnDelay = delay, Spin = 25, SpawnVelocity = new(1.5f, 1.5f, 0.9f) };

    /// <summary>Makes a model something small that falls to the ground and gets in nobody's way.</summary>
    public static SceneObject Litter(SceneObject model, Vector3 size)
    {
        // Works on the model itself, not on a copy; a second call on the same model would add
        // another collider and body.
        model.Add(new BoxCollider { Size = size });
        model.Add(new Body { Mass = 0.1f, Bounciness = 0.3f, AngularDrag = 1 });
        return model.OnLayer(GameLayers.Debris);
    }

    /// <summary>
    /// Add returns the mover, so SceneObject leads back to the tracer, which is what the prefab
    /// field takes.
    /// </summary>
    private static SceneObject Tracer() =>
        WeaponEffects.Tracer().Add(new InfinityBulletTrailMover { _speed = TracerMetresPerFrame }).SceneObject;

    /// <summary>
    /// A positive back pushes along negative z, towards the eye. With a kick of 1.6, the hip shot's
    /// 0.7 becomes 1.12 and so a z of -1.12. The dry-fire force passes -0.1 and so nudges the gun
    /// forward instead.
    /// </summary>
    private static RecoilForce Force(Vector3 turn, float back) =>
        new() { m_RotForce = turn, m_PosForce = new(0, 0, -back), JitterForce = new(0.2f, 1, 1) };
}
