/*
 * Carries the pickup's news under one of two names: a hit is sent with the name alone, leaving
 * percentage and position at zero, while a break also brings the bonus and the place.
 */
using Rovan.Dispatcher.Event;

namespace Game.InteractiveObject.Event;

/// <summary>The fire-rate pickup has been hit, or broken and so taken.</summary>
public sealed class DropResourceEvent(string eventName, float increaseFireRatePercent, Vector3 worldPosition) : GameEvent(eventName)
{
    public const string DROPPED_RESOURCE_PICKED = "dropedResourcePicked";
    public const string DROPPED_RESOURCE_DAMAGED = "dropedResourceDamaged";

    public DropResourceEvent(string eventName) : this(eventName, 0, Vector3.Zero) { }

    public float IncreaseFireRatePercent { get; } = increaseFireRatePercent;

    public Vector3 WorldPosition { get; } = worldPosition;
}
