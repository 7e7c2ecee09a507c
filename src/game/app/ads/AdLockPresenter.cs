/*
 * Switches one view between a bare lock and a box with a message. LockedAds shows the presenter
 * and locks it, then either unlocks it or awaits SetAdResult, whose task ends when the player
 * presses the close button.
 */
using Ad.Model;
using Core.Ad.Ui.View;
using Core.Ad.Utils;
using Engine.Injection;
using R3;
using UiKit.Presenter;
using UiKit.Service;

namespace Core.Ad.Ui.Presenter;

/// <summary>Keeps the player off the screen while an ad runs, and reports a failure afterwards.</summary>
public sealed class AdLockPresenter : UiPresenter<AdLockView>
{
    [Inject] private readonly UIPresenterService _uiPresenterService = null!;

    private TaskCompletionSource? _taskLockScreenClosed;

    public AdLockPresenter(AdLockView view) : base(view) => view.OnCloseButtonClick.Subscribe(_ => OnCloseButtonClick()).AddTo(Disposables);

    public void LockScreen() => ShowResultBox(false);

    public void UnlockScreen() => _uiPresenterService.HidePresenter<AdLockPresenter>();

    /// <summary>Shows what went wrong, until the player closes it.</summary>
    public Task SetAdResult(AdResult result)
    {
        // Ends a wait still open from an earlier result with a cancellation; otherwise its caller
        // would hang on a task that nothing can complete any more.
        _taskLockScreenClosed?.TrySetCanceled();
        _taskLockScreenClosed = new TaskCompletionSource();
        ShowResultBox(true);
        UiView.SetResult(AdResultHelper.GetAdStatusString(result));
        return _taskLockScreenClosed.Task;
    }

    private void ShowResultBox(bool show)
    {
        UiView.LockContainer.SetActive(!show);
        UiView.ResultContainer.SetActive(show);
    }

    private void OnCloseButtonClick()
    {
        // Completing the task may run the waiting code on the spot, so the field is cleared first
        // and does not still hold a finished wait.
        var closed = _taskLockScreenClosed;
        _taskLockScreenClosed = null;
        closed?.TrySetResult();
        UnlockScreen();
    }
}
