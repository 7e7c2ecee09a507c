using Engine.Tweening;
using Game.UI.Screen.View.GameScreen.Alert;
using UiKit.Presenter;

namespace Game.UI.Screen.Presenter.Alert;

/// <summary>Fills a warning bar while the player stands in the open. Its one parameter is the whole seconds that takes.</summary>
public sealed class AlertPresenter(AlertView uiView) : UiPresenter<AlertView>(uiView)
{
    private Tween? _alertTween;

    public override void Show(params object[] showParameters)
    {
        base.Show(showParameters);
        Empty();
        _alertTween = UiView._redAlertView.TweenFill(1, (int)showParameters[0]).WithEase(Ease.Linear);
    }

    public override void Hide()
    {
        base.Hide();
        Empty();
    }

    private void Empty()
    {
        _alertTween?.Kill();
        UiView._redAlertView.Fill = 0;
    }
}
