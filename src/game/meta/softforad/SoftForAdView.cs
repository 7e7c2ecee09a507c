/*
 * Hands SoftForAdPresenter the parts it animates and the clicks it answers, and holds no logic of
 * its own beyond writing the amount.
 */
using Engine.Ui;
using R3;
using UiKit.View;

namespace Game.UI.Screen.View.MainScreen.AdWeaponUpgradeView;

public sealed class SoftForAdView : UiView
{
    [Authored] internal Label _moneyRequire = null!;
    [Authored] internal Button _closeButton = null!;
    [Authored] internal Button _showAdButton = null!;
    [Authored] internal Image _back = null!;
    [Authored] internal SceneObject _closeButtonObject = null!;

    public Image Back => _back;

    public Button CloseButton => _closeButton;

    /// <summary>
    /// Scaled apart from CloseButton: the presenter grows this object only after it has made the
    /// button clickable.
    /// </summary>
    public SceneObject CloseText => _closeButtonObject;

    public SceneObject AdButton => _showAdButton.SceneObject;

    public Observable<Unit> OnCloseButtonClick => _closeButton.Clicked;

    public Observable<Unit> OnAdButtonClick => _showAdButton.Clicked;

    public void SetNotEnoughMoney(int amount) => _moneyRequire.Text = amount.ToDigits();
}
