using Rovan.Dispatcher.Event;

namespace Game.Allie.Event;

/// <summary>The ally has appeared, or been hit.</summary>
public sealed class AllieHealthEvent(Vector3 alliePosition, float healthProportion) : GameEvent(HEALTH_CHANGED)
{
    public const string HEALTH_CHANGED = "Allie_health_inited";

    public Vector3 AlliePosition { get; } = alliePosition;

    /// <summary>Not clamped: the killing hit may take it below zero.</summary>
    public float HealthProportion { get; } = healthProportion;
}
