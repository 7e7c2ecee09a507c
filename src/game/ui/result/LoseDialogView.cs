/*
 * Gives the loss dialog's presenter its two authored buttons.
 */
using Engine.Ui;
using UiKit.View;

namespace Game.UI.Dialog.View;

public sealed class LoseDialogView : UiView
{
    [Authored] internal Button _goToMenuButton = null!;
    [Authored] internal Button _replayButton = null!;
}
