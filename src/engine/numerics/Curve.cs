/*
 * Evaluates by finding the two keys around a time and blending them. The keys are neither sorted
 * nor checked, so they must arrive in time order.
 */
namespace Engine.Numerics;

/// <summary>A cubic Hermite curve through keys in time order, level before the first and after the last.</summary>
public sealed class Curve(params Curve.Key[] keys) : Asset
{
    public IReadOnlyList<Key> Keys => keys;

    /// <summary>A curve that is flat at each of its points.</summary>
    public static Curve Through(params (float Time, float Value)[] points) => new([.. points.Select(p => new Key(p.Time, p.Value))]);

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        // Equal times get a level slope, which avoids a division by zero.
        var slope = endTime == startTime ? 0 : (endValue - startValue) / (endTime - startTime);
        return new Curve(new Key(startTime, startValue, slope, slope), new Key(endTime, endValue, slope, slope));
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            // Strictly less, so the span handed on is never zero, even where two keys share a time
            // to make a jump.
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Between(Key a, Key b, float time)
    {
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var rest = 1 - t;
        // The slope term vanishes at both keys. From value 0 at time 0 to 10 at time 2, with both
        // slopes 5, time 0.5 gives 1.5625 + 0.9375 = 2.5, on the straight line.
        return Scalar.SmoothStep(a.Value, b.Value, t) + span * t * rest * (a.OutSlope * rest - b.InSlope * t);
    }

    public readonly record struct Key(float Time, float Value, float InSlope = 0, float OutSlope = 0);
}
