namespace Engine.Dynamics;

/// <summary>Whether a query finds triggers.</summary>
public enum Triggers
{
    Include,
    Ignore,
    Only,
}

/// <summary>Where a ray or a sweep met a collider. The triangle index is -1 unless that is a mesh.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance, int TriangleIndex)
{
    /// <summary>The collider's own object.</summary>
    public SceneObject SceneObject => Collider.SceneObject;

    public Body? Body => Collider.Body;
}

/// <summary>Which colliders a query looks at. One that asks on its own behalf leaves out its own parts and those it ignores.</summary>
internal readonly record struct QueryFilter(LayerMask Mask, Triggers Triggers, Collider? Asker = null, SceneObject? Except = null)
{
    public QueryFilter(LayerMask? mask, Triggers triggers) : this(mask ?? LayerMask.All, triggers) { }

    public bool Admits(Collider collider) => Asker?.Ignores(collider) != true && (Except is null || !collider.SceneObject.IsWithin(Except));
}
