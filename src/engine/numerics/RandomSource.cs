namespace Engine.Numerics;

/// <summary>
/// A repeatable stream of random numbers. Play draws from the world's own through <see cref="Chance"/>;
/// art and effects keep their own, so that looks never change how a level plays.
/// </summary>
public sealed class RandomSource(int seed)
{
    private const int FloatSteps = (1 << 24) - 1;

    private ulong _state = (ulong)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => (float)(Next() >> 40) / FloatSteps;

    /// <summary>Between two bounds in either order, both included.</summary>
    public float Range(float from, float to) => Scalar.Lerp(from, to, Value());

    /// <summary>From one bound up to but without the other. Equal bounds give that bound.</summary>
    public int Range(int from, int until)
    {
        var span = (long)until - from;
        return span == 0 ? from : (int)(from + Math.Sign(span) * (long)(Next() % (ulong)Math.Abs(span)));
    }

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InCircle()
    {
        var angle = Range(0f, 360f);
        return new Vector2(Scalar.Cos(angle), Scalar.Sin(angle)) * MathF.Sqrt(Value());
    }

    public Vector3 OnSphere()
    {
        float height = Range(-1f, 1f), angle = Range(0f, 360f), radius = MathF.Sqrt(1 - height * height);
        return new Vector3(radius * Scalar.Cos(angle), height, radius * Scalar.Sin(angle));
    }

    public Vector3 InSphere() => OnSphere() * MathF.Cbrt(Value());

    public Quaternion Rotation() => Quaternion.Look(OnSphere()) * Quaternion.FromEuler(0, 0, Range(0f, 360f));

    // SplitMix64.
    private ulong Next()
    {
        var z = _state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
