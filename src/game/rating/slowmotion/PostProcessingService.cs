/*
 * Raises the colour fringing when a slow motion starts and lowers it when it stops, over
 * _fadeTime. Both directions share _fade, so a new fade kills the one before it. The volume is
 * switched on at the start and off when a fade-out completes, while ActivePostProcessing switches
 * the root object independently of this.
 */
using Engine.Injection;
using Engine.Rendering;
using Engine.Tweening;
using Game.SlowMotion.Event;
using R3;
using Rovan.Dispatcher.Service;

namespace Game.PostProcess;

/// <summary>Fades colour fringes in and out with the slow motion.</summary>
public sealed class PostProcessingService : Component
{
    [Authored] internal SceneObject _postProcessingRoot = null!;
    [Authored] internal float _fadeTime = 0.25f;
    [Authored] internal ScreenEffects _volume = null!;

    private readonly CompositeDisposable _listeners = [];
    private Tween? _fade;

    public bool PostProcessingActive { get; private set; }

    [Inject]
    public void InjectConstructor(EventDispatcher eventDispatcher)
    {
        _listeners.Add(eventDispatcher.Listen<SlowMotionEvent>(SlowMotionEvent.SLOW_MOTION_STARTED, OnSlowMotionStarted));
        _listeners.Add(eventDispatcher.Listen<SlowMotionEvent>(SlowMotionEvent.SLOW_MOTION_STOPPED, OnSlowMotionStopped));
    }

    public void ActivePostProcessing(bool active)
    {
        _postProcessingRoot.SetActive(active);
        PostProcessingActive = active;
    }

    protected override void OnDestroy() => _listeners.Dispose();

    private void OnSlowMotionStarted(SlowMotionEvent _)
    {
        Fade(0, 1);
        _volume.Enabled = true;
    }

    /// <summary>
    /// The volume goes off on completion alone: a fade-out killed by a new slow motion leaves it
    /// on. A second stop event starts the fade-out over from 1.
    /// </summary>
    private void OnSlowMotionStopped(SlowMotionEvent _) => Fade(1, 0).OnComplete(() => _volume.Enabled = false);

    // Unscaled, so that the fringes don't stay behind the pause menu.
    private Tween Fade(float from, float to)
    {
        _fade?.Kill();
        return _fade = Tween.Between(from, to, _fadeTime, strength => _volume.Fringing = strength).Unscaled().WithTarget(this);
    }
}
