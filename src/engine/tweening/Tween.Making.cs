/*
 * Builds tweens that read their start through a getter and write blended values through a setter.
 * Each To overload supplies the blend for its type, while ValueTween does the timing. The base
 * constructor adds the new tween to the runner's list, so making one is enough to play it.
 */
namespace Engine.Tweening;

// Tweens of plain values. For an object's pose, see PoseTweens.
public abstract partial class Tween
{
    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        new ValueTween<float>(get, set, end, duration, float.Lerp);

    /// <summary>
    /// Blends in double because float cannot hold every large int. Halves round to the even
    /// neighbour: from 0 to 5, an eased t of 0.5 gives 2.5 and sets 2.
    /// </summary>
    public static Tween To(Func<int> get, Action<int> set, int end, float duration) =>
        new ValueTween<int>(get, set, end, duration, static (from, to, t) => (int)Math.Round(double.Lerp(from, to, t)));

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new ValueTween<Vector2>(get, set, end, duration, static (from, to, t) => from * (1 - t) + to * t);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new ValueTween<Vector3>(get, set, end, duration, static (from, to, t) => from * (1 - t) + to * t);

    public static Tween To(Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float duration) =>
        new ValueTween<Quaternion>(get, set, end, duration, static (from, to, t) => from.SlerpTo(to, t));

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        new ValueTween<Color>(get, set, end, duration, static (from, to, t) => from.LerpTo(to, t));

    /// <summary>Hands every value between two numbers to a callback.</summary>
    public static Tween Between(float start, float end, float duration, Action<float> set) => To(() => start, set, end, duration);

    /// <summary>Kills every playing tween that has this target, completing each first if asked.</summary>
    public static void KillAll(object target, bool complete = false)
    {
        // FindAll returns a separate list, so kill callbacks may start tweens without disturbing
        // this loop. Targets match by reference.
        foreach (var tween in TweenRunner.Current.Playing.FindAll(tween => tween.Target == target && !tween.IsNested))
            tween.Kill(complete);
    }
}
