/*
 * Launches one projectile for each shot, some time after the shot itself. Shoot spends the round
 * through the base and starts Launch, which waits, hides the loaded projectile and sends off a
 * copy of the prefab. ShowProjectile brings the loaded one back, started by a reload listener that
 * Equip adds and Unequip removes.
 */
using Engine.Dynamics;
using Korvan.Items;

namespace Korvan.Equipment;

/// <summary>A firearm that launches a projectile, which is seen lying on it while it is loaded.</summary>
public class LauncherWeapon : ProjectileWeapon
{
    [Authored] internal LauncherSettings m_LauncherSettings = new();

    private LauncherInfo.LaunchingInfo m_L = null!;

    public override void Initialize(EquipmentHandler eHandler)
    {
        base.Initialize(eHandler);
        m_L = ((LauncherInfo)EInfo).Launching;
    }

    public override void Equip(Item? item)
    {
        base.Equip(item);
        // CanBeUsed reads the round count that base.Equip has just published, so this must come
        // after it.
        m_LauncherSettings.FPProjectile?.SetActive(CanBeUsed());
        Player.Reload.AddStartListener(On_Reload);
    }

    public override void Unequip()
    {
        base.Unequip();
        Player.Reload.RemoveStartListener(On_Reload);
    }

    public override float GetUseRaySpreadMod() => m_L.LaunchSpread;

    public override void Shoot(Ray[] itemUseRays)
    {
        base.Shoot(itemUseRays);
        // The ray is fixed now, so the projectile follows the aim at the shot, not the aim after
        // LaunchDelay.
        StartRoutine(Launch(itemUseRays[0]));
    }

    private void On_Reload() => StartRoutine(ShowProjectile());

    private IEnumerable<Resume> ShowProjectile()
    {
        yield return Resume.After(m_LauncherSettings.EnableFPProjectileReloadDelay);
        // The reload may have been stopped during the wait, and then the projectile is not shown.
        if (Player.Reload.Active)
            m_LauncherSettings.FPProjectile?.SetActive(true);
    }

    private IEnumerable<Resume> Launch(Ray ray)
    {
        yield return Resume.After(m_L.LaunchDelay);
        m_LauncherSettings.FPProjectile?.SetActive(false);
        if (m_L.Prefab is null)
        {
            Log.Error("No Projectile prefab assigned in the inspector! Please assign one.");
            yield break;
        }

        // The offset is given in the weapon's own axes, and TransformVector turns it into world
        // space.
        var launched = m_L.Prefab.SceneObject.Copy(
            ray.Origin + SceneObject.TransformVector(m_L.SpawnOffset), Quaternion.Look(ray.Direction, SceneObject.Up));
        launched.Require<Body>().Velocity = launched.Forward * m_L.LaunchSpeed;
        var projectile = launched.Require<ShaftedProjectile>();
        projectile.Launch(Player);
        projectile.CheckForSurfaces(ray);
        // Listeners get one zero vector here, not a point of impact.
        FireHitPoints.Send([Vector3.Zero]);
    }

    public sealed class LauncherSettings
    {
        /// <summary>The part of the model that shows the loaded projectile.</summary>
        public SceneObject? FPProjectile;

        /// <summary>The seconds into a reload at which it shows again.</summary>
        public float EnableFPProjectileReloadDelay = 1;
    }
}
