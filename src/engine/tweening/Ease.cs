/*
 * Maps linear progress onto curves. Some of the Out curves are their In curve turned around, 1 -
 * In(1 - t), so a change to InCubic or InBack changes its partner too.
 */
namespace Engine.Tweening;

public enum Ease
{
    /// <summary>
    /// Has no case in Apply and takes the default one, which returns the progress unchanged.
    /// </summary>
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic,
    InCirc,
    OutExpo,
    InBack, OutBack,
}

public static class Eases
{
    /// <summary>
    /// Sets how far the Back curves leave 0..1: InBack dips to about -0.1 near t = 0.42.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Bends a progress from 0 to 1. The ends stay exactly 0 and 1.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - Scalar.Cos(t * 90),
        Ease.OutSine => Scalar.Sin(t * 90),
        Ease.InOutSine => (1 - Scalar.Cos(t * 180)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.Apply(1 - t),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        _ => t,
    };
}
