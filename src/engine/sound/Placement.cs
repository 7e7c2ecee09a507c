namespace Engine.Sound;

/// <summary>How a sound fades between its least and greatest distance.</summary>
public enum Rolloff
{
    /// <summary>Half as loud at twice the distance, as in open air.</summary>
    Natural,
    Linear,
}

/// <summary>Where a sound is, and how far it carries.</summary>
internal readonly record struct Placement(
    Vector3 Position, float Blend, float MinDistance, float MaxDistance, Rolloff Rolloff, float Spread, bool Spatialize)
{
    // Short of 1, since a sound in one ear only is unpleasant on headphones.
    private const float WidestPan = 0.8f;
    private const float ShadeBehind = 0.3f;

    /// <summary>The loudness in the left and the right ear.</summary>
    public Vector2 HeardBy(SceneObject? listener)
    {
        if (listener is null || Blend <= 0)
            return Vector2.One;

        var offset = Position - listener.Position;
        var distance = offset.Length();
        var loudness = distance <= MinDistance ? 1
            : Rolloff == Rolloff.Linear ? Scalar.InverseLerp(MaxDistance, MinDistance, distance)
            : MinDistance / MathF.Max(MathF.Min(distance, MaxDistance), Scalar.Tiny);
        if (Spatialize)
            loudness *= 1 - ShadeBehind * Scalar.Clamp01(-Vector3.Dot(offset.ClampLength(1), listener.Forward));

        var pan = Vector3.Dot(offset.ClampLength(1), listener.Right) * WidestPan * Scalar.Clamp01(1 - Spread / 180);
        return Vector2.One.LerpTo(Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan)) * loudness, Blend);
    }
}
