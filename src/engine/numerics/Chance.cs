/*
 * Passes each draw on to the current world's random source, looked up anew at every call, so draws
 * follow a change of world. Callers share one sequence, so an added or reordered draw alters the
 * results after it.
 */
using Engine.Hosting;

namespace Engine.Numerics;

/// <summary>The world's one seeded source of random numbers. See <see cref="RandomSource"/> for the ranges.</summary>
public static class Chance
{
    public static RandomSource Source => World.Current.Random;

    public static float Value() => Source.Value();

    public static float Range(float from, float to) => Source.Range(from, to);

    public static int Range(int from, int until) => Source.Range(from, until);

    public static T Pick<T>(IReadOnlyList<T> items) => Source.Pick(items);

    public static Vector2 InCircle() => Source.InCircle();

    public static Vector3 OnSphere() => Source.OnSphere();

    public static Vector3 InSphere() => Source.InSphere();

    public static Quaternion Rotation() => Source.Rotation();
}
