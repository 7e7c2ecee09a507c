/*
 * Exposes the offer's widgets to AdOfferPresenter and makes no decisions of its own. The presenter
 * fills in icon, count and countdown, switches the whole with ActiveView, and moves the flying
 * item itself, using the start and target objects given here.
 */
using Engine.Ui;
using R3;
using UiKit.View;

namespace Game.UI.Screen.View.MainScreen.Mission.OfferView;

/// <summary>The timed offer on the missions tab, and the icon that flies from it when it pays.</summary>
public sealed class AdOfferView : UiView
{
    [Authored] internal Button _adButton = null!;
    [Authored] internal Image _resourceIcon = null!;
    [Authored] internal Image _flyingElement = null!;
    [Authored] internal Label _timer = null!;
    [Authored] internal Label _resourceCount = null!;
    [Authored] internal Slider _timerProgress = null!;
    [Authored] internal SceneObject _offerItem = null!;
    [Authored] internal SceneObject _resourceFlyingItem = null!;
    [Authored] internal SceneObject _targetResourceFlyingObject = null!;
    [Authored] internal SceneObject _startPosition = null!;

    public Observable<Unit> OnAdButtonClick => _adButton.Clicked;

    public SceneObject ResourceFlyingItem => _resourceFlyingItem;

    /// <summary>
    /// Its position is read once, when the flight is created, as the place where the icon lands.
    /// </summary>
    public SceneObject TargetResourceFlyingObject => _targetResourceFlyingObject;

    public SceneObject StartPosition => _startPosition;

    /// <summary>
    /// The presenter passes the share of time left, falling from nearly 1 to 0.
    /// </summary>
    public void SetProgress(float progress) => _timerProgress.Value = progress;

    public void SetResourceCount(int count) => _resourceCount.Text = $"{count}";

    public void SetTimer(int seconds) => _timer.Text = $"{seconds} s";

    public void SetResourceIcon(Sprite? icon) => _resourceIcon.Sprite = icon;

    public void SetResourceIconToFlyingElement(Sprite? icon) => _flyingElement.Sprite = icon;

    public void ActiveView(bool active)
    {
        Show(active);
        _offerItem.SetActive(active);
        // Off in both cases: a new offer starts without the flying icon, and a closing one removes
        // it after its flight. The presenter turns it on just for the flight.
        _resourceFlyingItem.SetActive(false);
    }
}
