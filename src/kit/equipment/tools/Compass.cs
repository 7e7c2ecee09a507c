namespace Korvan.Equipment;

/// <summary>Turns a rose by the player's heading, on top of the pose that an animator gives it in every frame.</summary>
public class Compass : EquipmentItem
{
    [Authored] internal CompassSettings m_CompassSettings = new();

    private CompassInfo m_CompassInfo = null!;
    private Vector3 m_CurrentRoseRotation, m_NorthDirection;

    public override void Initialize(EquipmentHandler eHandler)
    {
        base.Initialize(eHandler);
        m_CompassInfo = (CompassInfo)EInfo;
        m_NorthDirection = WorldManager.Instance?.NorthDirection ?? Vector3.Forward;
    }

    protected override void OnLateFrame()
    {
        var toNorth = Player.SceneObject.Forward.SignedAngleTo(m_NorthDirection, Vector3.Up);
        m_CurrentRoseRotation = m_CompassInfo.CompassSettings.CompassRoseRotationAxis.Normalized * -toNorth;
        m_CompassSettings.CompassRose?.LocalEuler += m_CurrentRoseRotation;
    }

    public sealed class CompassSettings
    {
        public SceneObject? CompassRose;
    }
}
