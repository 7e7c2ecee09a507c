/*
 * Compares vectors by the distance and rotations by the angle between them, and names both values
 * when the difference is greater than the tolerance.
 */
namespace Tests;

/// <summary>Assertions that allow for rounding.</summary>
internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but got {actual}.");

    public static void Equal(Quaternion expected, Quaternion actual, float degrees = 0.1f) =>
        Assert.True(expected.AngleTo(actual) <= degrees, $"Expected {expected.Euler}, but got {actual.Euler}.");
}
