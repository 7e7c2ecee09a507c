namespace Engine.Tweening;

/// <summary>Options that are set on a tween right after making it.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Out-quad unless set. A sequence's parts each have their own.</summary>
        public T WithEase(Ease ease) => Set(tween, () => tween.Ease = ease);

        public T WithDelay(float seconds) => Set(tween, () => tween.Delay = seconds);

        /// <summary>Plays it several times, or <see cref="Tween.Forever"/>. With yoyo, every second time runs backwards.</summary>
        public T WithLoops(int count, bool yoyo = false) =>
            Set(tween, () => (tween.Loops, tween.Yoyo) = (count < 0 ? Tween.Forever : Math.Max(count, 1), yoyo));

        /// <summary>Keeps its pace in slow motion and during a pause.</summary>
        public T Unscaled() => Set(tween, () => tween.IsUnscaled = true);

        /// <summary>For <see cref="Tween.KillAll"/>. The tween is also killed when its target is destroyed.</summary>
        public T WithTarget(object target) => Set(tween, () => tween.Target = target);

        public T OnStart(Action callback) => Set(tween, () => tween.Started += callback);

        public T OnUpdate(Action callback) => Set(tween, () => tween.Updated += callback);

        public T OnComplete(Action callback) => Set(tween, () => tween.Completed += callback);

        /// <summary>Called however the tween ends; for a part of a sequence, when the sequence ends.</summary>
        public T OnKill(Action callback) => Set(tween, () => tween.Killed += callback);
    }

    private static T Set<T>(T tween, Action change)
    {
        change();
        return tween;
    }
}
