namespace Korvan.Equipment;

/// <summary>The settings of a firearm that launches arrows or the like.</summary>
public sealed class LauncherInfo : ProjectileWeaponInfo
{
    public LaunchingInfo Launching = new();

    public sealed class LaunchingInfo
    {
        public ShaftedProjectile? Prefab;
        public Vector3 SpawnOffset, AngularVelocity;
        public float LaunchSpread = 1, LaunchSpeed = 15;

        /// <summary>The seconds from the shot to the projectile's leaving.</summary>
        public float LaunchDelay = 0.3f;
    }
}
