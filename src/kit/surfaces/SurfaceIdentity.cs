namespace Korvan.Surfaces;

/// <summary>Says what the collider on its object is made of, whatever its textures are.</summary>
public sealed class SurfaceIdentity : Component
{
    [Authored] internal SurfaceInfo? m_Surface;

    /// <summary>Null for something that gives no effect at all.</summary>
    public SurfaceInfo? Surface
    {
        get => m_Surface;
        set => m_Surface = value;
    }
}
