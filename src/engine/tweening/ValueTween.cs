/*
 * Blends from a start value, read once on beginning, to a fixed end.
 */
namespace Engine.Tweening;

internal sealed class ValueTween<T>(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend) : Tween
    where T : struct
{
    private T _start;

    public override float Duration { get; } = MathF.Max(duration, 0);

    private protected override void Begin() => _start = get();

    /// <summary>
    /// The end is tested first, so with zero Duration time 0 sets it.
    /// </summary>
    private protected override void Show(float time) =>
        set(time >= Duration ? end : time <= 0 ? _start : blend(_start, end, Ease.Apply(time / Duration)));
}
