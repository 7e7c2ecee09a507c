/*
 * Measures a capsule as a line segment along one axis, thickened by a radius.
 */
namespace Engine.Dynamics;

/// <summary>
/// Measure uses these values as vector indices, so X, Y, Z must stay 0, 1, 2.
/// </summary>
public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>A cylinder with round ends, along one of its object's axes.</summary>
public class CapsuleCollider : Collider
{
    [Authored]
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [Authored]
    public float Height { get; set => Change(ref field, value); } = 2;

    [Authored]
    public Axis Axis { get; set => Change(ref field, value); } = Axis.Y;

    internal override Convex Measure()
    {
        var (scale, along) = (Vector3.Abs(SceneObject.WorldScale), (int)Axis);
        var radius = Radius * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        // Each round end takes up one radius: at scale 1, height 2 and radius 0.5 leave a
        // half-segment of 0.5. Too short a height leaves a ball.
        return Place(Vector3.Zero.WithElement(along, MathF.Max(Height * scale[along] / 2 - radius, 0)), radius);
    }
}
