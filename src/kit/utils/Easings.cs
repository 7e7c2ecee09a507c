namespace Korvan;

/// <summary>The standard easing equations.</summary>
public static class Easings
{
    private const float Overshoot = 1.70158f;
    private const float Period = 0.3f;

    /// <summary>After the first, the members come in threes: in, out, in and out.</summary>
    public enum Function
    {
        Linear,
        QuadraticEaseIn, QuadraticEaseOut, QuadraticEaseInOut,
        CubicEaseIn, CubicEaseOut, CubicEaseInOut,
        QuarticEaseIn, QuarticEaseOut, QuarticEaseInOut,
        QuinticEaseIn, QuinticEaseOut, QuinticEaseInOut,
        SineEaseIn, SineEaseOut, SineEaseInOut,
        CircularEaseIn, CircularEaseOut, CircularEaseInOut,
        ExponentialEaseIn, ExponentialEaseOut, ExponentialEaseInOut,
        ElasticEaseIn, ElasticEaseOut, ElasticEaseInOut,
        BackEaseIn, BackEaseOut, BackEaseInOut,
        BounceEaseIn, BounceEaseOut, BounceEaseInOut,
    }

    public static float Interpolate(float t, Function function)
    {
        if (t is <= 0 or >= 1 || function == Function.Linear)
            return Scalar.Clamp01(t);

        var form = ((int)function - 1) % 3;
        var family = function - form;
        return form switch
        {
            0 => EaseIn(family, t, halved: false),
            1 => 1 - EaseIn(family, 1 - t, halved: false),
            _ => t < 0.5f ? EaseIn(family, 2 * t, halved: true) / 2 : 1 - EaseIn(family, 2 - 2 * t, halved: true) / 2,
        };
    }

    // The halves of an in-and-out curve swing wider, so that they look like the whole ones.
    private static float EaseIn(Function family, float t, bool halved) => family switch
    {
        Function.QuadraticEaseIn => t * t,
        Function.CubicEaseIn => t * t * t,
        Function.QuarticEaseIn => MathF.Pow(t, 4),
        Function.QuinticEaseIn => MathF.Pow(t, 5),
        Function.SineEaseIn => 1 - Scalar.Cos(t * 90),
        Function.CircularEaseIn => 1 - MathF.Sqrt(1 - t * t),
        Function.ExponentialEaseIn => MathF.Pow(2, 10 * (t - 1)),
        Function.ElasticEaseIn => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / (halved ? Period * 1.5f : Period)),
        Function.BackEaseIn => t * t * (t + (t - 1) * (halved ? Overshoot * 1.525f : Overshoot)),
        _ => 1 - Bounce(1 - t),
    };

    // A fall and three bounces: arcs of one parabola, each a quarter as high as the last.
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (middle, halfWidth) = time switch { < 1 => (0f, 1f), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return 1 + (time - middle) * (time - middle) - halfWidth * halfWidth;
    }
}
