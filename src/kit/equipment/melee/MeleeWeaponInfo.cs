using Korvan.Surfaces;

namespace Korvan.Equipment;

/// <summary>The settings of a weapon that is swung.</summary>
public class MeleeWeaponInfo : EquipmentItemInfo
{
    public MeleeSettingsInfo MeleeSettings = new();

    public sealed class MeleeSettingsInfo
    {
        public LayerMask HitMask;
        public float MaxHitDistance = 1.5f;
        public SurfaceEffects ImpactEffect = SurfaceEffects.Slash;
        public DamageType DamageType = DamageType.Hit;
        public bool CanContinuouslyAttack;

        /// <summary>After a pause, starts with the first swing again.</summary>
        public bool ResetSwingsIfNotUsed;
        public float ResetSwingsDelay = 1;
        public ItemSelection.Method SwingSelection = ItemSelection.Method.RandomExcludeLast;

        /// <summary>At least one.</summary>
        public SwingData[] Swings = [];
    }

    public sealed class SwingData
    {
        public string SwingName = "Strong Attack";
        public float Cooldown = 1;

        /// <summary>The seconds from the start of the swing to its blow.</summary>
        public float CastDelay = 0.4f;
        public float CastRadius = 0.2f;
        public float HitDamage = 15, HitImpact = 30;
        public int AnimationIndex;
        public float AnimationSpeed = 1;
        public DelayedSound SwingAudio = new(), HitAudio = new();
        public RecoilForce SwingCamForces = new(), HitCamForces = new();
    }
}

/// <summary>The settings of the empty hands.</summary>
public sealed class UnarmedInfo : MeleeWeaponInfo
{
    public UnarmedSettingsInfo UnarmedSettings = new();

    public sealed class UnarmedSettingsInfo
    {
        public bool AlwaysShowArms;

        /// <summary>The seconds for which the arms stay up after a punch.</summary>
        public float ArmsShowDuration = 3;
        public DelayedSound ShowArmsAudio = new();
        public float RunAnimSpeed = 1, RunAnimStartTime = 0.5f;
    }
}
