using Engine.Ui;
using UiKit.View;

namespace Game.UI.Dialog.View;

/// <summary>A note across the top of the screen that the game could not be saved. It lets every touch through.</summary>
public sealed class SaveFailureView : UiView
{
    [Authored] internal SceneObject _root = null!;
    [Authored] internal Label _messageText = null!;
}
