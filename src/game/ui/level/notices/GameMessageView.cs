/*
 * Holds the label that GameMessagePresenter fills with the scenario's line.
 */
using Engine.Ui;
using UiKit.View;

namespace Game.UI.Screen.View.GameScreen.GameMessage;

public sealed class GameMessageView : UiView
{
    [Authored] internal Label _messageText = null!;
}
