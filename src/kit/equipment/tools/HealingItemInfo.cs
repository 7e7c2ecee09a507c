namespace Korvan.Equipment;

/// <summary>The settings of an item that gives health back.</summary>
public sealed class HealingItemInfo : EquipmentItemInfo
{
    public HealingSettingsInfo HealingSettings = new();

    public sealed class HealingSettingsInfo
    {
        public float HealTime = 2;

        /// <summary>The seconds that the whole use takes. The health comes that much sooner as the animation is faster.</summary>
        public float UpdateHealthDelay = 1;

        /// <summary>The least and the most.</summary>
        public Vector2 HealAmount = new(40, 50);
        public float HealAnimSpeed = 1;
        public DelayedSound[] HealingAudio = [];
        public DelayedCameraForce[] HealingCameraForces = [];
    }
}
