namespace Korvan.Equipment;

/// <summary>The settings that every held item has. Each item works on a copy of its own.</summary>
public class EquipmentItemInfo : Asset
{
    public GeneralInfo General = new();
    public ToggleWeaponStateModule Equipping = new(), Unequipping = new();
    public AimingInfo Aiming = new();

    public sealed class GeneralInfo
    {
        public bool UseWhileAirborne, UseWhileRunning, CanStopReloading;
        public int CrosshairID;
        public float StaminaTakePerUse;
        public float MovementSpeedMod = 1;
    }

    public sealed class ToggleWeaponStateModule
    {
        /// <summary>The seconds for which nothing can be used after the change.</summary>
        public float Duration = 0.6f;
        public float AnimationSpeed = 1;
        public DelayedSound[] Audio = [];
        public DelayedCameraForce[] CameraForces = [];
    }

    public sealed class AimingInfo
    {
        public bool Enabled;

        /// <summary>The least time from one start of aiming to the next.</summary>
        public float AimThreshold;
        public float AimCamHeadbobMod, AimMovementSpeedMod;
        public bool AimWhileAirborne, UseAimBlur;
        public SoundPlayer AimSounds = new();
    }
}
