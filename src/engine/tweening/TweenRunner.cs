/*
 * Advances the playing tweens once a frame, killing one that throws so the rest still run.
 */
using Engine.Hosting;

namespace Engine.Tweening;

internal sealed class TweenRunner : WorldSystem<TweenRunner>
{
    public TweenRunner() => On(FramePhase.Tweens, Advance);

    public List<Tween> Playing { get; } = [];

    private void Advance()
    {
        // The count is fixed first, so tweens made by callbacks wait a frame.
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            var tween = Playing[i];
            try
            {
                if (tween.IsActive && !tween.IsNested)
                    tween.Advance();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                tween.Kill();
            }
        }

        // Nested tweens leave too, since their sequence seeks them.
        Playing.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }
}
