using Engine.Dynamics;

namespace Core.Utils;

/// <summary>Finds what lies within a cone, by sweeping a sphere and dropping the hits that are too far off its axis.</summary>
public static class ConeCastExtension
{
    public static RayHit[] ConeCastAll(Vector3 origin, float maxRadius, Vector3 direction, float maxDistance, float coneAngle)
    {
        var hits = Physics.SphereCastAll(Sweep(origin, maxRadius, direction), maxRadius, maxDistance);
        return hits[..KeepInCone(hits, origin, direction, coneAngle)];
    }

    /// <summary>Allocates nothing, and returns the number of hits. The span has to hold the whole sweep, not only the cone.</summary>
    public static int ConeCast(Vector3 origin, float maxRadius, Vector3 direction, float maxDistance, float coneAngle, Span<RayHit> hits)
    {
        var count = Physics.SphereCast(Sweep(origin, maxRadius, direction), maxRadius, hits, maxDistance);
        return KeepInCone(hits[..count], origin, direction, coneAngle);
    }

    /// <summary>The sweep begins one radius back along the world's Z, whatever its direction.</summary>
    private static Ray Sweep(Vector3 origin, float maxRadius, Vector3 direction) => new(origin - Vector3.Forward * maxRadius, direction);

    private static int KeepInCone(Span<RayHit> hits, Vector3 origin, Vector3 direction, float coneAngle)
    {
        var kept = 0;
        foreach (var hit in hits)
        {
            if (direction.AngleTo(hit.Point - origin) < coneAngle)
                hits[kept++] = hit;
        }

        return kept;
    }
}
