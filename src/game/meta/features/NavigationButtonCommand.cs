using Game.LootBox.Ui.Presenter;
using R3;

namespace Game.Feature.Command;

/// <summary>Announces a feature when its tab is shown, after any crate that is being opened.</summary>
public sealed class NavigationButtonCommand : HighlightCommand
{
    protected override void OnPresenterShowed(string presenterType)
    {
        if (presenterType == _presenterName)
            AnnounceAfterLootBox().Forget();
    }

    private async Task AnnounceAfterLootBox()
    {
        await Wait.Until(() => !_uiPresenterService.IsPresenterShowed<LootBoxPresenter>());
        ShowHighlight(() => _finished.OnNext(Unit.Default));
    }
}
