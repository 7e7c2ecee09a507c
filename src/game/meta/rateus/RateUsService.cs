using Game.RateUs.Model;
using Game.RateUs.Ui.Presenter;
using Rovan.Snapshot.Model;
using Rovan.Snapshot.Service;
using UiKit.Service;

namespace Game.RateUs.Service;

/// <summary>Asks for a rating at a few levels, until the player has given one.</summary>
public sealed class RateUsService(UIPresenterService uiPresenterService) : ISnapshotService
{
    private readonly int[] _levelToShow = [3, 11, 16, 21, 31];
    private RateUsModel _rateUsModel = new();

    /// <summary>Asks when one of a few levels, by number, has just been finished. Ends at once, or when the dialog has been closed.</summary>
    public async Task TryShowRateUs(int finishedLevel)
    {
        if (_rateUsModel.Rated || !_levelToShow.Contains(finishedLevel))
            return;

        uiPresenterService.ShowPresenter<RateUsPresenter>();
        await Wait.Until(() => !uiPresenterService.IsPresenterShowed<RateUsPresenter>());
    }

    public void SetRated() => _rateUsModel.Rated = true;

    public ISnapshotModel CreateSnapshotModel() => _rateUsModel;

    public void LoadSnapshotModel(ISnapshotModel snapshotModel) => _rateUsModel = (RateUsModel)snapshotModel;
}
