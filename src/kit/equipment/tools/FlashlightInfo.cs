namespace Korvan.Equipment;

/// <summary>The settings of a light that is switched by hand.</summary>
public sealed class FlashlightInfo : EquipmentItemInfo
{
    public FlashlightSettingsInfo FlashlightSettings = new();

    public sealed class FlashlightSettingsInfo
    {
        /// <summary>The seconds from the press until the light follows.</summary>
        public float SwitchDuration = 0.5f;
        public float AnimSwitchSpeed = 1;
        public DelayedSound SwitchOnClip = new(), SwitchOffClip = new();
        public DelayedCameraForce SwitchPressCamForce = new();
    }
}
