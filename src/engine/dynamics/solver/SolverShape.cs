/*
 * Answers the solver's geometric queries about one convex collider: farthest point, middle and
 * bounding box.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Dynamics;

/// <summary>A collider as the solver sees it, in the space of the solver's body.</summary>
internal sealed class SolverShape(Collider collider, Convex shape) : RigidBodyShape
{
    private readonly Vector3 _middle = shape.IsBox ? shape.Center : shape.Bounds.Center;

    public Collider Collider => collider;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var length = towards.Length();
        // The radius is a rounding laid over the core shape. With radius 0.5 and direction (0, 2,
        // 0) it adds (0, 0.5, 0); a zero direction adds nothing, which avoids dividing by zero.
        result = shape.Farthest(towards) + (length > 0 ? towards * (shape.Radius / length) : Vector3.Zero);
    }

    public override void GetCenter(out JVector point) => point = _middle;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion rotation = orientation;
        var bounds = (shape with { Center = (Vector3)position + rotation * shape.Center, Rotation = rotation * shape.Rotation }).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
