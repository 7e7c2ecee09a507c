using Engine.Animation;

namespace Core.Utils;

/// <summary>Plays one state of an animator whenever it is enabled.</summary>
public sealed class AnimatorPlayStateUtils : Component
{
    [Authored]
    internal Animator _animator = null!;

    [Authored]
    internal string _stateToPlay = "";

    /// <summary>Plays the state from its start.</summary>
    public void Play() => _animator.Play(_stateToPlay, layer: 0, progress: 0);

    protected override void OnEnable() => _animator.Play(_stateToPlay, layer: 0);
}
