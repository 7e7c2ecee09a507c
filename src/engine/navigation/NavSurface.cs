using System.Runtime.InteropServices;
using Engine.Dynamics;

namespace Engine.Navigation;

/// <summary>Lets agents walk in a scene. It bakes the scene's static, solid colliders in the first frame, or when first asked.</summary>
public sealed class NavSurface : Component
{
    [Authored]
    public NavSettings Settings { get; set; } = new();

    /// <summary>Set this to walk on a mesh that was baked elsewhere.</summary>
    [Authored]
    public NavMesh Mesh
    {
        get => field ??= Bake();
        set;
    }

    /// <summary>Samples the mesh that agents walk on now. With none near, the point is the position itself.</summary>
    public static bool Sample(Vector3 position, float maxDistance, out Vector3 point)
    {
        point = position;
        return Crowd.Current.Mesh?.Sample(position, maxDistance, out point) == true;
    }

    protected override void OnEnable() => Crowd.Current.Surfaces.Add(this);

    protected override void OnDisable() => Crowd.Current.Surfaces.Remove(this);

    private NavMesh Bake()
    {
        List<Vector3> corners = [];
        foreach (var collider in SceneObject.Scene?.FindAll<Collider>() ?? [])
        {
            if (collider is { Enabled: true, IsTrigger: false, SceneObject.IsStatic: true })
                collider.CollectTriangles(corners);
        }

        return NavBaker.Bake(CollectionsMarshal.AsSpan(corners), Settings);
    }
}
