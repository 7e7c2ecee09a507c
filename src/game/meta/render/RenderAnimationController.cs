using Engine.Animation;
using Engine.Rendering;

namespace Game.Render.Controller;

/// <summary>A model that plays an animation on request.</summary>
public sealed class RenderAnimationController : Component, IRenderController
{
    [Authored] internal Animator _animator = null!;
    [Authored] internal Camera _camera = null!;

    public Camera GetRenderCamera() => _camera;

    public void Init() => SceneObject.MoveChildrenToRenderLayer();

    /// <summary>Ends when the animation does, and is cancelled when the model is taken away.</summary>
    public Task StartAnimation(string animationName)
    {
        _animator.Play(animationName, progress: 0);
        return Wait.Seconds(_animator.CurrentState().Length, Lifetime);
    }
}
