namespace Korvan;

/// <summary>An offset of the view that eases from stance to stance, each time from wherever it has got to.</summary>
internal sealed class StanceSlide
{
    private Easer _easer = new(Easings.Function.Linear, 0);
    private float _stanceDuration;
    private Vector3 _offset;

    /// <summary>Without an easing this leaves the stance, the way it was entered.</summary>
    public IEnumerable<Resume> To(Vector3 target, EasingOptions? easing, Action<Vector3> apply)
    {
        if (easing is var (function, duration))
            _easer = new Easer(function, MathF.Abs(_stanceDuration - duration));
        _stanceDuration = easing?.Duration ?? 0;

        var start = _offset;
        _easer.Reset();
        while (_easer.InterpolatedValue < 1)
        {
            apply(_offset = start.LerpTo(target, _easer.Update(Clock.DeltaTime)));
            yield return Resume.NextFrame;
        }
    }
}
