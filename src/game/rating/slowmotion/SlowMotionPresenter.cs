using Game.SlowMotion.Event;
using Game.SlowMotion.View;
using Game.UI.Screen.Presenter;

namespace Game.SlowMotion.Presenter;

/// <summary>The HUD's place for a slow-motion overlay. It follows the slow motion, but leaves showing it to the colour fringes.</summary>
public sealed class SlowMotionPresenter(SlowMotionView view) : HudPresenter<SlowMotionView>(view)
{
    public override void Configure()
    {
        Listen<SlowMotionEvent>(SlowMotionEvent.SLOW_MOTION_STOPPED, OnSlowMotion);
        Listen<SlowMotionEvent>(SlowMotionEvent.SLOW_MOTION_STARTED, OnSlowMotion);
        Listen<SlowMotionEvent>(SlowMotionEvent.SLOW_MOTION_ALTHA_CHANGED, OnSlowMotion);
    }

    private void OnSlowMotion(SlowMotionEvent _) { }
}
