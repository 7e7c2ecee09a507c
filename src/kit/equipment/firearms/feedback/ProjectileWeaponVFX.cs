/*
 * Turns shots and reloads into effects at the weapon's muzzle, ejection port and magazine well.
 * Initialize builds a pool for each template that is set, and OnSelected and OnDisable subscribe
 * and unsubscribe. A shot runs SpawnEffects, which shows tracers, flash and light at once and
 * leaves the casing to EjectCasing after a delay; the start of a reload runs SpawnMagazine, which
 * delays its magazine likewise. A missing template or scene object drops just the effects that
 * need it.
 */
using Engine.Dynamics;
using Korvan.Pooling;
using static Korvan.Equipment.ProjectileWeaponVFXInfo;

namespace Korvan.Equipment;

/// <summary>Shows the tracers, flashes, casings and dropped magazines of the firearm beside it, all from pools.</summary>
public sealed class ProjectileWeaponVFX : PlayerComponent, IEquipmentComponent, IObjectReferenceFiller
{
    private const int CasingTilt = 30;
    private const float FastestCasingSpin = 10000;

    [Authored] internal ProjectileWeaponVFXInfo m_VFXInfo = null!;
    [Authored] internal SceneObject? m_Muzzle, m_CasingEjectionPoint, m_MagazineEjectionPoint;
    [Authored] internal LightEffect? m_LightEffect;

    private ProjectileWeapon m_Weapon = null!;
    private ObjectPool? _flashes, _tracers, _magazines, _casings;

    private ParticleEffectsInfo Particles => m_VFXInfo.ParticleEffects;

    public void Initialize(EquipmentItem equipmentItem)
    {
        m_Weapon = (ProjectileWeapon)equipmentItem;
        // The pools for flashes and casings grow with the magazine: 30 rounds ask for 60 at least
        // and 120 at most. MagazineSize must therefore be settled before this runs.
        var rounds = m_Weapon.MagazineSize;
        _flashes = PoolOf(Particles.MuzzleFlashPrefab, least: 2 * rounds, most: 4 * rounds, seconds: 1);
        _tracers = PoolOf(Particles.TracerPrefab, least: 3, most: 20, seconds: 3);
        _magazines = PoolOf(m_VFXInfo.MagazineEjection.MagazinePrefab, least: 3, most: 10, seconds: 10);
        _casings = PoolOf(m_VFXInfo.CasingEjection.CasingPrefab, least: 2 * rounds, most: 4 * rounds, seconds: 5);
    }

    public void OnSelected()
    {
        m_Weapon.FireHitPoints.AddListener(SpawnEffects);
        Player.Reload.AddStartListener(SpawnMagazine);
    }

    /// <summary>
    /// The lookup goes by these exact child names, and it overwrites whatever the four fields held.
    /// </summary>
    public void TryAutoFillObjectReferences()
    {
        m_Muzzle = SceneObject.FindDeepChild("Muzzle");
        m_LightEffect = SceneObject.FindDeepChild("Light")?.Get<LightEffect>();
        m_MagazineEjectionPoint = SceneObject.FindDeepChild("MagazineEjection");
        m_CasingEjectionPoint = SceneObject.FindDeepChild("CasingEjection");
    }

    protected override void OnDisable()
    {
        m_Weapon.FireHitPoints.RemoveListener(SpawnEffects);
        Player.Reload.RemoveStartListener(SpawnMagazine);
    }

    private static ObjectPool? PoolOf(SceneObject? template, int least, int most, float seconds) => template is null
        ? null
        : PoolingManager.Required.CreatePool(template, least, most, autoShrink: true, PoolingManager.PoolIdOf(template), seconds);

    /// <summary>
    /// Gives null when there is no pool or the pool hands out nothing, so callers must check the
    /// result.
    /// </summary>
    private static SceneObject? Take(ObjectPool? pool, Vector3 position, Quaternion rotation)
    {
        var taken = pool?.GetObject()?.SceneObject;
        taken?.SetPose(position, rotation);
        return taken;
    }

    private static Vector3 Within(Vector3 limits) =>
        new(Chance.Range(-limits.X, limits.X), Chance.Range(-limits.Y, limits.Y), Chance.Range(-limits.Z, limits.Z));

    private void SpawnEffects(Vector3[] hitPoints)
    {
        if (m_Muzzle is { } muzzle)
        {
            // The tracers start at the muzzle but take their direction from the camera, so they
            // run parallel to the line of sight.
            var eye = Player.Camera.Physics.SceneObject.Position;
            foreach (var point in hitPoints)
                Take(_tracers, muzzle.TransformPoint(Particles.TracerOffset), Quaternion.Look(point - eye));
            ShowFlash(muzzle);
        }

        m_LightEffect?.Play(fadeIn: false);
        if (_casings is not null && m_CasingEjectionPoint is { } port)
            StartRoutine(EjectCasing(port, m_VFXInfo.CasingEjection));
    }

    private void ShowFlash(SceneObject muzzle)
    {
        if (_flashes?.GetObject()?.SceneObject is not { } flash)
            return;

        // The parent comes first because the pose and scale below are relative to it; the flash
        // then moves with the muzzle.
        flash.SetParent(muzzle);
        flash.LocalPosition = Particles.MuzzleFlashOffset;
        flash.LocalEuler = Particles.FixedRotation ? Particles.MuzzleFlashFixedRotation : Within(Particles.MuzzleFlashRandomRot);
        flash.LocalScale = new Vector3(Chance.Range(Particles.MuzzleFlashRandomScale.X, Particles.MuzzleFlashRandomScale.Y));
    }

    private IEnumerable<Resume> EjectCasing(SceneObject port, CasingEjectionInfo ejection)
    {
        yield return Resume.After(ejection.SpawnDelay);
        // Aim is read after the delay, so what counts is whether the player aims as the casing
        // leaves.
        var position = port.TransformPoint(Player.Aim.Active ? ejection.AimSpawnOffset : ejection.SpawnOffset);
        if (Take(_casings, position, Quaternion.FromEuler(Tilt(), Tilt(), Tilt())) is not { } casing)
            yield break;

        casing.LocalScale = new Vector3(ejection.CasingScale);
        // Varies each axis on its own: a spawn velocity of (2, 1, 0) gives 1.5 to 2.3 on X, 0.9 to
        // 1.1 on Y and still 0 on Z.
        var scatter = new Vector3(Chance.Range(0.75f, 1.15f), Chance.Range(0.9f, 1.1f), Chance.Range(0.85f, 1.15f));
        var body = casing.Require<Body>();
        // Raised before the spin is set, so that a lower limit on the body does not cut it.
        body.MaxAngularVelocity = FastestCasingSpin;
        body.Velocity = SceneObject.TransformVector(ejection.SpawnVelocity * scatter) + Player.Velocity.Val;
        body.AngularVelocity = Within(new Vector3(ejection.Spin));

        static float Tilt() => Chance.Range(-CasingTilt, CasingTilt);
    }

    private void SpawnMagazine()
    {
        // Goes by the weapon's state as the reload starts: if it can still be used then, no
        // magazine drops.
        if (!m_Weapon.CanBeUsed() && _magazines is not null && m_MagazineEjectionPoint is { } well)
            StartRoutine(DropMagazine(well, m_VFXInfo.MagazineEjection));
    }

    private IEnumerable<Resume> DropMagazine(SceneObject well, MagazineEjectionInfo ejection)
    {
        yield return Resume.After(ejection.SpawnDelay);
        // A magazine without a body still appears, but gets no push.
        var body = Take(_magazines, well.Position, Quaternion.Identity)?.Get<Body>();
        body?.AddForce(ejection.MagazineVelocity);
        body?.AddTorque(ejection.MagazineAngularVelocity);
    }
}
