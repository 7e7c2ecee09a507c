/*
 * Gives one collider a static body in the solver. The constructor makes a set of triangles for a
 * concave mesh and one convex shape for anything else, both built at the scale of that moment.
 * Follow carries over only position and rotation, so a new scale calls for a new Obstacle.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Dynamics;

/// <summary>A solid collider that bodies bump into but cannot move.</summary>
internal sealed class Obstacle
{
    private readonly Collider _collider;
    private readonly Vector3 _scale;

    public Obstacle(Collider collider, RigidBody rigid)
    {
        (_collider, _scale, Rigid) = (collider, collider.SceneObject.WorldScale, rigid);
        (rigid.Tag, rigid.MotionType, rigid.Friction) = (collider, MotionType.Static, 0);
        Follow();

        var (position, rotation) = (collider.SceneObject.Position, collider.SceneObject.Rotation);
        if (collider is not MeshCollider { Convex: false })
        {
            rigid.AddShape(new SolverShape(collider, collider.Shape.RelativeTo(position, rotation)), MassInertiaUpdateMode.Preserve);
            return;
        }

        // Undoing position and rotation brings the corners into the body's frame with the scale
        // still in them, and every three in a row make one triangle.
        var corners = new List<Vector3>();
        collider.CollectTriangles(corners);
        JTriangle[] triangles = [.. corners.Select(corner => rotation.Inverted * (corner - position)).Chunk(3)
            .Select(triangle => new JTriangle(triangle[0], triangle[1], triangle[2]))];
        var mesh = new TriangleMesh(triangles.AsSpan(), ignoreDegenerated: true);
        rigid.AddShapes(TriangleShape.CreateAllShapes(mesh), MassInertiaUpdateMode.Preserve);
    }

    public RigidBody Rigid { get; }

    /// <summary>
    /// Keeps the obstacle from being listed twice before Follow runs.
    /// </summary>
    public bool HasMoved { get; set; }

    public bool IsRescaled => Vector3.Distance(_scale, _collider.SceneObject.WorldScale) > SimulatedBody.Tolerance;

    public void Follow()
    {
        (Rigid.Position, Rigid.Orientation) = (_collider.SceneObject.Position, _collider.SceneObject.Rotation.Normalized);
        HasMoved = false;
    }
}
