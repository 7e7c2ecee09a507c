namespace Engine.Tweening;

/// <summary>Swings a vector about its start value, weaker and slower each time, and ends exactly where it began.</summary>
internal sealed class Punch(Func<Vector3> get, Action<Vector3> set, Vector3 amplitude, float duration, int vibrato, float elasticity) : Tween
{
    private readonly int _swings = Math.Max(2, (int)(vibrato * duration));
    private Vector3 _rest;

    public override float Duration { get; } = MathF.Max(duration, 0);

    private protected override void Begin() => _rest = get();

    private protected override void Show(float time)
    {
        if (time <= 0 || time >= Duration)
        {
            set(_rest);
            return;
        }

        // Swing n lasts n beats.
        var beat = time / Duration * (_swings * (_swings + 1) / 2);
        var swing = 1;
        for (; swing < _swings && beat > swing; swing++)
            beat -= swing;
        set(_rest + amplitude * float.Lerp(Reach(swing - 1), Reach(swing), Ease.Apply(beat / swing)));
    }

    private float Reach(int swing) =>
        swing == 0 || swing == _swings ? 0 : (1 - (swing - 1f) / _swings) * (swing % 2 == 1 ? 1 : -Scalar.Clamp01(elasticity));
}
