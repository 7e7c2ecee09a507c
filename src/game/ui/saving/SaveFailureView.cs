using Engine.Ui;
using UiKit.View;

namespace Game.UI.Dialog.View;

/// <summary>
/// A note in the top bar that the game could not be saved, or that its files are not kept from a second copy. It lets every
/// touch through.
/// </summary>
public sealed class SaveFailureView : UiView
{
    [Authored] internal SceneObject _root = null!;
    [Authored] internal Label _headingText = null!;
    [Authored] internal Label _messageText = null!;
}
