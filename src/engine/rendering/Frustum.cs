namespace Engine.Rendering;

/// <summary>The space that a view and its projection take in.</summary>
public readonly struct Frustum(in Matrix4x4 worldToClip)
{
    private readonly Matrix4x4 _columns = Matrix4x4.Transpose(worldToClip);

    /// <summary>False only for a box that is certainly out of view.</summary>
    public bool Touches(in Bounds bounds)
    {
        var (center, reach) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Size / 2, 0));
        return Inside(_columns.W + _columns.X) && Inside(_columns.W - _columns.X)
            && Inside(_columns.W + _columns.Y) && Inside(_columns.W - _columns.Y)
            && Inside(_columns.W + _columns.Z) && Inside(_columns.W - _columns.Z);

        bool Inside(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;
    }
}
