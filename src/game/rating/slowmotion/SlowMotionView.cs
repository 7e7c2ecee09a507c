/*
 * Holds the overlay image for slow motion and sets its opacity.
 */
using Engine.Ui;
using UiKit.View;

namespace Game.SlowMotion.View;

public sealed class SlowMotionView : UiView
{
    [Authored] internal Image _overlay = null!;

    public void ChangeAltha(float alpha) => _overlay.Alpha = alpha;
}
