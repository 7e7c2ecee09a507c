namespace Brannik.Effects;

/// <summary>Says whether a mark may be turned at random.</summary>
public sealed class SimpleDecal : Component, IDecal
{
    [Authored] internal bool canRotate;

    public bool CanRotate => canRotate;
}
