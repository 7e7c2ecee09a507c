/*
 * Resolves each shot at once: Shoot lets the base spend the round, then DoHitscan casts each ray
 * and pushes and damages what it hits, and the end points go out together through FireHitPoints.
 * The fire mode is kept in a property of the item: Equip reads it, and TryChangeUseMode moves to
 * the next allowed mode and writes it back. Both set SelectedFireMode themselves, because
 * SelectFireMode only applies and stores the mode.
 */
using Engine.Dynamics;
using Korvan.Items;
using Korvan.Surfaces;
using static Korvan.Equipment.ProjectileWeaponInfo;

namespace Korvan.Equipment;

/// <summary>A firearm whose shots are rays. Each item remembers its own fire mode.</summary>
public class Gun : ProjectileWeapon
{
    /// <summary>How far along its ray a shot that hits nothing is said to end.</summary>
    protected const float MissDistance = 10;

    private const float ModeChangePause = 0.3f;
    private const int FirstMode = (int)FireMode.Safety, LastMode = (int)FireMode.FullAuto;

    protected GunSettings.Shooting m_P = null!;

    private float m_NextTimeCanChangeMode = -1;
    private ItemProperty? m_FireModes;

    public override void Initialize(EquipmentHandler eHandler)
    {
        base.Initialize(eHandler);
        m_P = ((GunInfo)EInfo).Projectile;
    }

    public override void Equip(Item? item)
    {
        base.Equip(item);
        m_FireModes = item?.GetProperty(EHandler.ItemProperties.FireModeProperty);
        // With an item that lacks the property, the weapon keeps its last mode and
        // TryChangeUseMode refuses.
        if (m_FireModes is not null)
            SelectFireMode(SelectedFireMode = m_FireModes.Integer);
    }

    public override bool TryChangeUseMode()
    {
        if (m_FireModes is null || Clock.Time <= m_NextTimeCanChangeMode)
            return false;

        // Set before the search, so even a press that finds no other mode holds fire for 0.3
        // seconds.
        m_NextTimeCanChangeMode = m_NextTimeCanUse = Clock.Time + ModeChangePause;
        var next = GetNextFireModeIndex(SelectedFireMode);
        if (next == SelectedFireMode)
            return false;

        SelectFireMode(SelectedFireMode = next);
        EHandler.PlayDelayedSound(Shooting.FireModeChangeAudio);
        return true;
    }

    public override float GetUseRaySpreadMod() => m_P.RaySpread * m_P.SpreadOverTime.Evaluate(StreakProgress);

    public override int GetUseRaysAmount() => m_P.RayCount;

    public override void Shoot(Ray[] itemUseRays)
    {
        base.Shoot(itemUseRays);
        // The caller must pass at least RayCount rays, the number that GetUseRaysAmount gives.
        var hitPoints = new Vector3[m_P.RayCount];
        for (var i = 0; i < hitPoints.Length; i++)
            hitPoints[i] = DoHitscan(itemUseRays[i]);
        FireHitPoints.Send(hitPoints);
    }

    public void SelectFireMode(int selectedMode)
    {
        UpdateFireModeSettings(selectedMode);
        m_FireModes?.Integer = selectedMode;
    }

    /// <summary>The next mode that the gun allows, going round; the current one if there is none.</summary>
    public int GetNextFireModeIndex(int currentIndex)
    {
        // Modes are single flags, so doubling gives the next one, and FullAuto goes round to
        // Safety. With one pass for each flag, the last pass comes back to the current mode.
        var candidate = currentIndex;
        for (var tried = FirstMode; tried <= LastMode; tried *= 2)
        {
            candidate = candidate == LastMode ? FirstMode : candidate * 2;
            if (candidate <= LastMode && Shooting.Modes.HasFlag((FireMode)candidate))
                return candidate;
        }

        return currentIndex;
    }

    /// <summary>Fires one ray, and returns where it ended.</summary>
    protected virtual Vector3 DoHitscan(Ray itemUseRay)
    {
        var (impact, direction) = (m_P.RayImpact, itemUseRay.Direction);
        if (!Physics.Raycast(itemUseRay, out var hit, impact.MaxDistance, m_P.RayMask, Triggers.Include))
            return itemUseRay.At(MissDistance);

        // The default curve at 120 of 150 units is read at 0.8 and gives 0.5, so a maximum of 15
        // becomes 7.5.
        var impulse = impact.GetImpulseAtDistance(hit.Distance);
        hit.Body?.AddForceAt(direction * impulse, hit.Point, ForceMode.Impulse);
        // Damage is passed as a negative amount, such as -7.5. The impulse is scaled up to the
        // whole shot, though the body was pushed by this ray's share alone.
        var damage = new DamageInfo(-impact.GetDamageAtDistance(hit.Distance), DamageType.Bullet, hit.Point, direction,
            impulse * m_P.RayCount, hit.Normal, Player.SceneObject, hit.SceneObject);
        Player.DealDamage.Try(damage, null);
        SurfaceManager.SpawnEffect(hit, SurfaceEffects.BulletHit, 1, hit.SceneObject);
        return hit.Point;
    }
}
