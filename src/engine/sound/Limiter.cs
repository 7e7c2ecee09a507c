namespace Engine.Sound;

/// <summary>Turns a mix down as it gets too loud and slowly up again, and rounds off the peaks that get past.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.75f;
    private const float Headroom = 0.23f;
    private const float Attack = 1 / (0.001f * AudioClip.SampleRate);
    private const float Release = 1 / (0.15f * AudioClip.SampleRate);

    private float _level = Knee;

    public void Apply(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            var peak = MathF.Max(Knee, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            _level += (peak - _level) * (peak > _level ? Attack : Release);
            frame *= Knee / _level;
            frame = new Vector2(Soften(frame.X), Soften(frame.Y));
        }
    }

    private static float Soften(float sample) =>
        MathF.Abs(sample) - Knee is > 0 and var excess ? MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), sample) : sample;
}
