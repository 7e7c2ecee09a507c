/*
 * Holds the message label and the root object that WarningPresenter scales.
 */
using Engine.Ui;
using UiKit.View;

namespace Game.UI.Dialog.View;

public sealed class WarningView : UiView
{
    [Authored] internal SceneObject _root = null!;
    [Authored] internal Label _alertText = null!;
}
