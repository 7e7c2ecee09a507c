namespace Engine.Dynamics;

/// <summary>A ball that grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    [Authored]
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override Convex Measure()
    {
        var scale = Vector3.Abs(SceneObject.WorldScale);
        return Place(Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
