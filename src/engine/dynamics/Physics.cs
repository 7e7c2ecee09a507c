namespace Engine.Dynamics;

/// <summary>
/// Questions to the world's colliders, and the rules they collide by. Rays and sweeps ignore what they start inside
/// and return the nearest hits first. No mask means every layer. The forms that fill a span allocate nothing.
/// </summary>
public static class Physics
{
    private const float Unlimited = float.PositiveInfinity;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    public static LayerMatrix Layers => ColliderIndex.Current.Layers;

    public static void IgnoreCollision(Collider first, Collider second, bool ignore = true)
    {
        first.Ignore(second, ignore);
        second.Ignore(first, ignore);
    }

    public static bool Raycast(
        Ray ray, out RayHit hit, float distance = Unlimited, LayerMask? mask = null, Triggers triggers = Triggers.Include) =>
        SphereCast(ray, 0, out hit, distance, mask, triggers);

    /// <summary>Fills a span with the nearest hits and returns their number.</summary>
    public static int Raycast(
        Ray ray, Span<RayHit> hits, float distance = Unlimited, LayerMask? mask = null, Triggers triggers = Triggers.Include) =>
        SphereCast(ray, 0, hits, distance, mask, triggers);

    public static RayHit[] RaycastAll(Ray ray, float distance = Unlimited, LayerMask? mask = null, Triggers triggers = Triggers.Include) =>
        SphereCastAll(ray, 0, distance, mask, triggers);

    public static bool Linecast(Vector3 from, Vector3 to, out RayHit hit, LayerMask? mask = null, Triggers triggers = Triggers.Include) =>
        Raycast(new Ray(from, to - from), out hit, Vector3.Distance(from, to), mask, triggers);

    public static bool SphereCast(
        Ray ray, float radius, out RayHit hit, float distance = Unlimited, LayerMask? mask = null, Triggers triggers = Triggers.Include) =>
        First(Sweep(ray, radius, distance, new QueryFilter(mask, triggers)), out hit);

    /// <summary>Fills a span with the nearest hits and returns their number.</summary>
    public static int SphereCast(
        Ray ray, float radius, Span<RayHit> hits, float distance = Unlimited, LayerMask? mask = null, Triggers triggers = Triggers.Include) =>
        Fill(hits, Sweep(ray, radius, distance, new QueryFilter(mask, triggers)));

    public static RayHit[] SphereCastAll(
        Ray ray, float radius, float distance = Unlimited, LayerMask? mask = null, Triggers triggers = Triggers.Include) =>
        [.. Sweep(ray, radius, distance, new QueryFilter(mask, triggers))];

    public static Collider[] OverlapSphere(Vector3 center, float radius, LayerMask? mask = null, Triggers triggers = Triggers.Include) =>
        [.. Overlap(center, radius, new QueryFilter(mask, triggers))];

    /// <summary>Fills a span with as many of the colliders as fit and returns their number.</summary>
    public static int OverlapSphere(
        Vector3 center, float radius, Span<Collider> found, LayerMask? mask = null, Triggers triggers = Triggers.Include) =>
        Fill(found, Overlap(center, radius, new QueryFilter(mask, triggers)));

    internal static bool Raycast(Ray ray, out RayHit hit, float distance, in QueryFilter filter) =>
        First(Sweep(ray, 0, distance, filter), out hit);

    private static ReadOnlySpan<RayHit> Sweep(Ray ray, float radius, float distance, scoped in QueryFilter filter) =>
        ColliderIndex.Current.Sweep(Convex.Sphere(ray.Origin, radius), ray.Direction, distance, filter);

    private static ReadOnlySpan<Collider> Overlap(Vector3 center, float radius, scoped in QueryFilter filter) =>
        ColliderIndex.Current.Overlap(Convex.Sphere(center, radius), filter);

    private static bool First(ReadOnlySpan<RayHit> hits, out RayHit hit)
    {
        hit = hits.IsEmpty ? default : hits[0];
        return !hits.IsEmpty;
    }

    private static int Fill<T>(Span<T> target, ReadOnlySpan<T> found)
    {
        var count = Math.Min(target.Length, found.Length);
        found[..count].CopyTo(target);
        return count;
    }
}
