/*
 * Pops a message up, holds it briefly and hides itself when its sequence completes.
 */
using Engine.Tweening;
using Game.UI.Dialog.View;
using UiKit.Presenter;
using UiKit.Service;

namespace Game.UI.Dialog.Presenter;

/// <summary>Flashes a short refusal, which is its one parameter, and goes away by itself.</summary>
public sealed class WarningPresenter(WarningView view, UIPresenterService uiPresenterService) : UiPresenter<WarningView>(view)
{
    /// <summary>
    /// Growing, settling, holding and shrinking take one step each, so a warning lasts 0.8 seconds.
    /// </summary>
    private const float StepTime = 0.2f, Overshoot = 1.2f;

    private Sequence? _sequence;

    public override void Show(params object[] showParameters)
    {
        Show();
        // A new warning may come while the last is still running, whose sequence would otherwise
        // scale the same root and hide the new text too early.
        _sequence?.Kill();
        UiView._alertText.Text = (string)showParameters[0];

        var root = UiView._root;
        root.LocalScale = Vector3.Zero;
        _sequence = new Sequence()
            .Append(root.TweenScale(Overshoot, StepTime))
            .Append(root.TweenScale(1, StepTime))
            .Wait(StepTime)
            .Append(root.TweenScale(0, StepTime))
            .OnComplete(uiPresenterService.HidePresenter<WarningPresenter>);
    }

    public override void Hide()
    {
        base.Hide();
        _sequence?.Kill();
    }
}
