using Engine.Navigation;

namespace Core.Utils;

public static class NavmeshHelper
{
    private const float SampleDistance = 2;

    /// <summary>The nearest walkable point; the zero vector when there is none nearby.</summary>
    public static Vector3 GetSamplePosition(Vector3 sourcePoint) =>
        NavSurface.Sample(sourcePoint, SampleDistance, out var point) && Vector3.Distance(point, sourcePoint) <= SampleDistance
            ? point
            : Vector3.Zero;
}
