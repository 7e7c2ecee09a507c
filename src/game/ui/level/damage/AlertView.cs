/*
 * Holds the image whose fill AlertPresenter drives from 0 to 1.
 */
using Engine.Ui;
using UiKit.View;

namespace Game.UI.Screen.View.GameScreen.Alert;

public sealed class AlertView : UiView
{
    [Authored] internal Image _redAlertView = null!;
}
