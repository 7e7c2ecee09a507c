namespace Korvan.Equipment;

/// <summary>How a firearm kicks its own model and the camera.</summary>
public sealed class ProjectileWeaponRecoilInfo : Asset
{
    public WeaponRecoilModule ViewModelRecoil = new();
    public CameraRecoilModule CameraRecoil = new();

    public sealed class WeaponRecoilModule : CloneableObject<WeaponRecoilModule>
    {
        /// <summary>A factor on the kick, over the share of a magazine fired in the current streak.</summary>
        public Curve RecoilOverTime = Curve.Through((0, 1), (1, 1));
        public SpringSettings SpringData = SpringSettings.Default;

        /// <summary>Given once for each ray of a shot.</summary>
        public RecoilForce ShootForce = new(), AimShootForce = new();
        public RecoilForce DryFireForce = new(), ChangeFireModeForce = new();
    }

    public sealed class CameraRecoilModule : CloneableObject<CameraRecoilModule>
    {
        public float AimMultiplier = 0.75f;
        public float RecoilPatternMultiplier = 1;

        /// <summary>The view's drift after each shot of a streak: degrees of pitch and yaw a second. The last entry holds on.</summary>
        public Vector2[] RecoilPattern = [];

        /// <summary>Brings the view back after a streak.</summary>
        public bool HasRecoilControl = true;

        /// <summary>The speed of the return, over the share already returned.</summary>
        public Curve RecoilControlCurve = Curve.Through((0, 1), (1, 1));
        public float RecoilControlDelay = 1;
        public Vector2 RecoilControlSpeedRange = new(2, 7);
        public float RecoilControlSpeedMod = 2;
        public SpringSettings SpringData = SpringSettings.Default;
        public RecoilForce ShootForce = new();
        public CameraShakeSettings ShootShake = new();
    }
}
