namespace Korvan.Equipment;

/// <summary>The settings of a compass.</summary>
public sealed class CompassInfo : EquipmentItemInfo
{
    public CompassSettingsInfo CompassSettings = new();

    public sealed class CompassSettingsInfo
    {
        /// <summary>Which of the rose's Euler angles the heading is added to.</summary>
        public Vector3 CompassRoseRotationAxis = Vector3.UnitZ;
    }
}
