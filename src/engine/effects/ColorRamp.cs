namespace Engine.Effects;

/// <summary>Colours blended in straight lines between stops in ascending order, level beyond the ends.</summary>
public sealed class ColorRamp(params (float At, Color Color)[] stops) : Asset
{
    /// <summary>White that stays solid for a share of the way, then fades to nothing.</summary>
    public static ColorRamp FadeAfter(float share) => new((share, Color.White), (1, Color.White.WithAlpha(0)));

    public Color Evaluate(float at)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (at < stops[i].At)
                return stops[i - 1].Color.LerpTo(stops[i].Color, Scalar.InverseLerp(stops[i - 1].At, stops[i].At, at));
        }

        return stops.Length > 0 ? stops[^1].Color : Color.White;
    }
}
