/*
 * One event carries both the flag that shows or hides the view and the text for its label.
 */
using Game.Flow.Event;
using Game.LevelFlow.Event;
using Game.UI.Screen.View.GameScreen.GameMessage;

namespace Game.UI.Screen.Presenter.GameScreen.GameMessage;

/// <summary>Shows the line that a level's scenario has for the player.</summary>
public sealed class GameMessagePresenter(GameMessageView uiView) : HudPresenter<GameMessageView>(uiView)
{
    public override void Configure()
    {
        // Keeps a message that was never switched off from staying into the next level.
        Listen(GameFlowEvent.LEVEL_STARTED, Hide);
        Listen<ActiveGameMessageEvent>(ActiveGameMessageEvent.ACTIVE_GAME_MESSAGE, OnMessage);
    }

    private void OnMessage(ActiveGameMessageEvent message)
    {
        SetShown(message.IsGameMessageActive);
        UiView._messageText.Text = message.Message;
    }
}
