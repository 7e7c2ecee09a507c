namespace Engine.Dynamics;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    [Authored]
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    internal override Convex Measure() => Place(Size * SceneObject.WorldScale / 2, 0);
}
