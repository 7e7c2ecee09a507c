using Engine.Animation;

namespace Game.Player.Controller.Animation;

/// <summary>Holds one flag of a figure's animator while it is enabled, and starts the animations that a cutscene asks for.</summary>
public sealed class NpcAnimator : Component
{
    [Authored] internal Animator _animator = null!;
    [Authored] internal string _animationParameterName = "";

    public void StartAnimation(string animationName)
    {
        _animator.Rebind();
        _animator.SetBool(animationName, true);
    }

    protected override void OnEnable() => _animator.SetBool(_animationParameterName, true);

    protected override void OnDisable() => _animator.SetBool(_animationParameterName, false);
}
