namespace Engine.Tweening;

/// <summary>Tweens, waits and calls on one timeline. Set a tween's options before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _parts = [];
    private float _duration, _lastAppended, _shown;

    public override float Duration => _duration;

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppended = _duration, tween);

    /// <summary>Plays a tween from the start of the last appended element.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppended, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        _parts.Insert(_parts.FindLastIndex(part => part.Start <= time) + 1, (time, tween));
        _duration = MathF.Max(_duration, time + tween.TotalDuration);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        _lastAppended = _duration;
        _duration += seconds;
        return this;
    }

    public Sequence Call(Action callback) => Append(new Sequence().OnComplete(callback));

    private protected override void Show(float time)
    {
        if (time < _shown)
        {
            for (var i = _parts.Count - 1; i >= 0 && IsActive; i--)
                _parts[i].Tween.Seek(time - _parts[i].Start);
        }
        else
        {
            // Rounding must not leave the last part just short of its end.
            for (var i = 0; i < _parts.Count && IsActive; i++)
                _parts[i].Tween.Seek(time >= _duration ? float.MaxValue : time - _parts[i].Start);
        }

        _shown = time;
    }

    internal override bool HasLostTarget
    {
        get
        {
            foreach (var (_, tween) in _parts)
            {
                if (tween.HasLostTarget)
                    return true;
            }

            return base.HasLostTarget;
        }
    }

    private protected override void KillParts()
    {
        foreach (var (_, tween) in _parts)
            tween.Kill();
    }
}
