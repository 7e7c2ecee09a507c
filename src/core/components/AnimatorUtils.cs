/*
 * Relays the clip notifications of the animator on the same object: OnCreate subscribes once, and
 * each notification goes through a public handler that logs the clip's name before it invokes the
 * matching event.
 */
using Engine.Animation;

namespace Core.Utils;

/// <summary>Reports, by name, each clip that the animator beside it starts and completes.</summary>
public sealed class AnimatorUtils : Component
{
    public event Action<string>? OnAnimationStart;

    public event Action<string>? OnAnimationComplete;

    /// <summary>
    /// Calling this directly logs and raises the event just as a starting clip does.
    /// </summary>
    public void AnimationStartHandler(string name)
    {
        Log.Info(name + " animation start.");
        OnAnimationStart?.Invoke(name);
    }

    public void AnimationCompleteHandler(string name)
    {
        Log.Info(name + " animation complete.");
        OnAnimationComplete?.Invoke(name);
    }

    protected override void OnCreate()
    {
        var animator = Require<Animator>();
        animator.ClipStarted += clip => AnimationStartHandler(clip.Name);
        animator.ClipEnded += clip => AnimationCompleteHandler(clip.Name);
    }
}
