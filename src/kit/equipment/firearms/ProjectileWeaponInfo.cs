namespace Korvan.Equipment;

/// <summary>The settings that every firearm has. Durations are in seconds.</summary>
public class ProjectileWeaponInfo : EquipmentItemInfo
{
    public ShootingInfo Shooting = new();
    public ReloadingInfo Reloading = new();

    [Flags]
    public enum FireMode
    {
        None = 0,
        Safety = 1,
        SemiAuto = 2,
        Burst = 4,
        FullAuto = 8,
        All = -1,
    }

    public enum ReloadType
    {
        /// <summary>All rounds go in at the end.</summary>
        Once,

        /// <summary>One round at a time, between a start and an end phase.</summary>
        Progressive,
    }

    public sealed class ShootingInfo
    {
        /// <summary>Off for a weapon that never runs dry.</summary>
        public bool EnableAmmo = true;
        public int MagazineSize = 30;
        public bool OverrideMagazineSize;
        public FireMode Modes = FireMode.SemiAuto;

        /// <summary>A factor on the rate, over the share of a magazine fired in the current streak.</summary>
        public Curve FireRateOverTime = Curve.Through((0, 1), (1, 1));

        /// <summary>From one single shot to the next.</summary>
        public float FireDuration = 0.22f;
        public int BurstLength = 3;
        public float BurstDuration = 0.3f, BurstPause = 0.35f;
        public int RoundsPerMinute = 450;
        public bool HasDryFireAnim, HasAlternativeFireAnim;
        public float FireAnimationSpeed = 1;
        public SoundPlayer ShootAudio = new(), ShootTailAudio = new(), DryShootAudio = new();
        public DelayedSound FireModeChangeAudio = new();
        public DelayedSound[] HandlingAudio = [], CasingDropAudio = [];
        public DelayedCameraForce[] HandlingCamForces = [];
    }

    public sealed class ReloadingInfo
    {
        public ReloadType ReloadType;
        public float ReloadStartDuration;

        /// <summary>The whole reload, or one round of a progressive one.</summary>
        public float ReloadDuration = 2.5f;
        public float ReloadEndDuration;

        /// <summary>An empty magazine has a reload of its own, which also chambers a round.</summary>
        public bool HasEmptyReload;
        public float EmptyReloadDuration = 3;

        /// <summary>A progressive reload from empty goes round by round too, instead of filling the magazine at once.</summary>
        public bool ProgressiveEmptyReload;
        public float ReloadAnimationSpeed = 1, EmptyReloadAnimationSpeed = 1;
        public DelayedSound[] ReloadSounds = [], ReloadStartSounds = [], ReloadEndSounds = [], EmptyReloadSounds = [];
        public DelayedCameraForce[] ReloadLoopCamForces = [], ReloadStartCamForces = [], ReloadEndCamForces = [], EmptyReloadLoopCamForces = [];
    }
}
