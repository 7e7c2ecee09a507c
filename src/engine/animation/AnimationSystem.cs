using Engine.Hosting;

namespace Engine.Animation;

/// <summary>Advances the enabled animators once a frame.</summary>
internal sealed class AnimationSystem : WorldSystem<AnimationSystem>
{
    private readonly List<Animator> _animators = [], _thisFrame = [], _newcomers = [];

    public AnimationSystem() => On(FramePhase.Animation, Advance);

    public void Add(Animator animator)
    {
        _animators.Add(animator);
        _newcomers.Add(animator);
    }

    public void Remove(Animator animator) => _animators.Remove(animator);

    private void Advance()
    {
        // Events switch animators on and off.
        _newcomers.Clear();
        _thisFrame.Clear();
        _thisFrame.AddRange(_animators);
        foreach (var animator in _thisFrame)
        {
            if (animator.IsRunning)
                Log.Guard(animator, static next => next.Advance(next.UsesUnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime));
        }

        // One that an event has just switched on would be drawn at rest for a frame.
        for (var i = 0; i < _newcomers.Count; i++)
        {
            if (_newcomers[i].IsRunning)
                Log.Guard(_newcomers[i], static next => next.Advance(0));
        }
    }
}
