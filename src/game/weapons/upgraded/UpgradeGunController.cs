/*
 * Puts the catalogue's upgrades on a gun and gives it a hitscan that can pass through targets.
 * Equip runs ApplyUpgradeSettings first, as the aim methods read the descriptor it loads. Fire
 * rate changes go through ApplyFireRate, once for the upgrade and again for each pickup heard
 * while the gun is enabled, and each builds on the values left by the last. DoHitscan follows one
 * ray through its hits, pushes bodies, deals damage through the player and returns the point where
 * the ray ended.
 */
using Core.Haptic.Event;
using Core.Haptic.Model;
using Engine.Dynamics;
using Engine.Injection;
using Game.Effect.Shoot;
using Game.Enemy.Controller;
using Game.InteractiveObject.Controller;
using Game.InteractiveObject.Event;
using Game.Player.Controller.Weapon;
using Game.Weapon.Descriptor;
using Game.Weapon.Model;
using Game.Weapon.Service;
using Korvan;
using Korvan.Equipment;
using Korvan.Items;
using Korvan.Surfaces;
using Rovan.Dispatcher.Service;

namespace Game.Weapon.Controller;

/// <summary>A kit gun that takes its values from the weapon catalogue's upgrades, pierces, and speeds up with pickups.</summary>
public sealed class UpgradeGunController : Gun
{
    /// <summary>
    /// Limits the colliders a ray can meet, not the victims: a wall or a second collider of the
    /// same target also uses up a place.
    /// </summary>
    private const int MAX_DAMAGE_HURT_COUNT = 3;
    private const string IGNORE_PHYSICS_TAG = "IgnoreShootPhysics";

    [Authored] internal SceneObject? _startBulletPosition;

    [Inject] private readonly WeaponService _weaponService = null!;
    [Inject] private readonly EventDispatcher _eventDispatcher = null!;

    private readonly RayHit[] _hits = new RayHit[MAX_DAMAGE_HURT_COUNT];
    /// <summary>
    /// Cleared for each ray, so one ray hurts a marked target at most once, but several rays of a
    /// shot can each hurt it.
    /// </summary>
    private readonly HashSet<Guid> _damagedOwners = [];
    private IUpgradeComponent? _recoilUpgradeComponent;
    private WeaponDescriptor _weaponDescriptor = null!;
    private HideWeaponMeshController _hideWeaponMeshController = null!;
    private IDisposable? _pickups;

    private GunInfo GunInfo => (GunInfo)EInfo;

    private bool IsMinigun => _weaponDescriptor.Category == WeaponCategory.Minigun;

    /// <summary>
    /// A negative percent counts as 0. 600 raised by 25 percent gives 750, while GetDecreasedValue
    /// takes 0.2 down to 0.15.
    /// </summary>
    public static float GetIncreasedValue(float value, float percent) => value + MathF.Max(percent, 0) / 100 * value;

    /// <summary>Never below 0.</summary>
    public static float GetDecreasedValue(float value, float percent) => value - Scalar.Clamp01(percent / 100) * value;

    /// <summary>Takes on the current upgrade level. Only the first call counts, since rates build on one another.</summary>
    public void ApplyUpgradeSettings()
    {
        if (_weaponDescriptor is not null)
            return;

        _weaponDescriptor = _weaponService.GetWeaponDescriptor(CorrespondingItemName);
        _hideWeaponMeshController = new HideWeaponMeshController(_eventDispatcher, SceneObject);
        _recoilUpgradeComponent = Get<IUpgradeComponent>();

        if (UpgradeOf(WeaponUpgradeType.FireRate) is { } percent)
            ApplyFireRate(percent);
        if (UpgradeOf(WeaponUpgradeType.Damage) is { } damage)
            m_P.RayImpact.SetMaxDamage(damage);
        if (UpgradeOf(WeaponUpgradeType.MagazineSize) is { } rounds)
            Shooting.MagazineSize = Scalar.RoundToInt(rounds);
        _recoilUpgradeComponent?.InitComponent(
            new() { [PlayerDeterminateRecoilController.RECOIL_CONTROLLER_PARAM_NAME] = _weaponDescriptor.RecoilMultiplier });
    }

    /// <summary>
    /// Cuts durations and raises speeds by a percent of their present values, so calls compound:
    /// two of 50 take 600 rounds a minute to 900 and then 1350, and a duration of 0.4 seconds to
    /// 0.2 and then 0.1. From 100 percent on, durations become 0.
    /// </summary>
    public void ApplyFireRate(float percent)
    {
        var reloading = GunInfo.Reloading;
        Shorten(ref reloading.ReloadStartDuration);
        Shorten(ref reloading.ReloadDuration);
        Shorten(ref reloading.ReloadEndDuration);
        Shorten(ref reloading.EmptyReloadDuration);
        Shorten(ref Shooting.FireDuration);
        Hasten(ref reloading.ReloadAnimationSpeed);
        Hasten(ref reloading.EmptyReloadAnimationSpeed);
        Hasten(ref Shooting.FireAnimationSpeed);
        Shooting.RoundsPerMinute = Scalar.RoundToInt(GetIncreasedValue(Shooting.RoundsPerMinute, percent));
        UpdateFireModeSettings(SelectedFireMode);

        void Shorten(ref float seconds) => seconds = GetDecreasedValue(seconds, percent);

        void Hasten(ref float speed) => speed = GetIncreasedValue(speed, percent);
    }

    public override void Equip(Item? item)
    {
        // Goes before the base call, so that equipping already finds the upgraded values, and
        // before IsMinigun, which needs the descriptor.
        ApplyUpgradeSettings();
        base.Equip(item);
        if (IsMinigun)
            Player.SlerpRotation.ForceStop();
        else
            Player.SlerpRotation.ForceStart();
    }

    public override void OnAimStart()
    {
        base.OnAimStart();
        if (IsMinigun)
            _hideWeaponMeshController.Hide();
    }

    public override void OnAimStop()
    {
        base.OnAimStop();
        if (IsMinigun)
            _hideWeaponMeshController.Show();
    }

    public override void Shoot(Ray[] itemUseRays)
    {
        base.Shoot(itemUseRays);
        _eventDispatcher.Dispatch(new HapticEvent(HapticEvent.PROVIDE_HAPTIC, HapticType.Light));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _pickups = _eventDispatcher.Listen<DropResourceEvent>(DropResourceEvent.DROPPED_RESOURCE_PICKED, OnResourcePicked);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _pickups?.Dispose();
    }

    protected override Vector3 DoHitscan(Ray itemUseRay)
    {
        var end = itemUseRay.At(MissDistance);
        _damagedOwners.Clear();
        // A ray that meets the arm and then the chest of one marked target, and then a wall, does
        // damage at the arm, gives the chest no more than a push, and ends at the wall.
        foreach (var hit in _hits.AsSpan(0, Physics.Raycast(itemUseRay, _hits, m_P.RayImpact.MaxDistance, m_P.RayMask, Triggers.Include)))
        {
            var impulse = m_P.RayImpact.GetImpulseAtDistance(hit.Distance);
            if (hit.Body is { SceneObject.Tag: not IGNORE_PHYSICS_TAG } body)
                body.AddForceAt(itemUseRay.Direction * impulse, hit.Point, ForceMode.Impulse);

            var damageable = hit.Collider.Get<IDamageable>();
            if (damageable is ISingleDamageMarker marker && !_damagedOwners.Add(marker.ID))
                continue;

            if (damageable is not null)
                Player.DealDamage.Try(BulletHit(itemUseRay, hit, impulse), damageable);
            hit.Collider.Get<IShootEffectReceiver>()?.TryStartShootEffect(hit, SurfaceEffects.BulletHit);
            // Skipped hits do not get here, so the result is the last point handled in full, or
            // the point at MissDistance if nothing was met.
            end = hit.Point;
            // Whatever cannot be damaged stops the ray, and so does a damageable that is also an
            // IDamageObstacles; other targets let it through.
            if (damageable is null or IDamageObstacles)
                break;
        }

        return end;
    }

    /// <summary>
    /// Damage goes in as a negative number. The impulse is multiplied by the number of rays, so
    /// with 8 rays of impulse 2 each hit reports 16. The descriptor must list a body part only
    /// once, since ToDictionary throws on a repeated key.
    /// </summary>
    private DamageInfo BulletHit(Ray ray, RayHit hit, float impulse) => new(
        -m_P.RayImpact.GetDamageAtDistance(hit.Distance), DamageType.Bullet, hit.Point, ray.Direction, impulse * m_P.RayCount, hit.Normal,
        Player.SceneObject, hit.SceneObject,
        _weaponDescriptor.MultiplyDamageBodyPartDescriptor.ToDictionary(part => part.BodyPart, part => part.Multiplier),
        (_startBulletPosition ?? Player.SceneObject).Position);

    private float? UpgradeOf(WeaponUpgradeType type) => _weaponService.IsUpgradeExists(CorrespondingItemName, type)
        ? _weaponService.RequireUpgradePartDescriptor(CorrespondingItemName, type).Value
        : null;

    private void OnResourcePicked(DropResourceEvent picked)
    {
        ApplyFireRate(picked.IncreaseFireRatePercent);
        SetFloatAnimationSpeed();
    }
}
