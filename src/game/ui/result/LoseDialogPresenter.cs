/*
 * Connects the two buttons of the loss dialog to the game's flow. Either one hides the dialog
 * before the state changes; replay forces its change to InGame, while the menu button asks for an
 * ordinary one.
 */
using Game.Flow.Model;
using Game.Flow.Service;
using Game.UI.Dialog.View;
using R3;
using UiKit.Presenter;

namespace Game.UI.Dialog.Presenter;

/// <summary>A bare choice after a loss, without statistics: once more, or the menu.</summary>
public sealed class LoseDialogPresenter : UiPresenter<LoseDialogView>
{
    public LoseDialogPresenter(LoseDialogView view, GameFlowService gameFlowService) : base(view)
    {
        view._replayButton.Clicked.Subscribe(_ =>
        {
            Hide();
            gameFlowService.ForceChangeState(GameState.InGame);
        }).AddTo(Disposables);
        view._goToMenuButton.Clicked.Subscribe(_ =>
        {
            Hide();
            gameFlowService.ChangeState(GameState.Menu);
        }).AddTo(Disposables);
    }
}
