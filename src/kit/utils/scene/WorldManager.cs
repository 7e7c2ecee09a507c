namespace Korvan;

/// <summary>Says where north is.</summary>
public sealed class WorldManager : Singleton<WorldManager>
{
    /// <summary>Degrees of yaw from +Z.</summary>
    [Authored] internal float m_NorthAngleDirection;

    /// <summary>Fixed by the scene: setting it does nothing.</summary>
    public Vector3 NorthDirection
    {
        get => GetNorthDirection();
        set { }
    }

    public Vector3 GetNorthDirection() => new(Scalar.Sin(m_NorthAngleDirection), 0, Scalar.Cos(m_NorthAngleDirection));
}
