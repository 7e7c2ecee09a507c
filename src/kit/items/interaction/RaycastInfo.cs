using Engine.Dynamics;

namespace Korvan;

/// <summary>What the player is looking at.</summary>
public sealed class RaycastInfo(Collider collider, InteractiveObject? interactiveObject)
{
    public Collider Collider { get; } = collider;

    public InteractiveObject? InteractiveObject { get; } = interactiveObject;

    /// <summary>As it was when the look began.</summary>
    public bool IsInteractive { get; } = !interactiveObject.IsMissing() && interactiveObject.InteractionEnabled;
}
