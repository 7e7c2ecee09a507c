using Engine.Tweening;
using Game.UI.Dialog.View;
using Rovan.Dispatcher.Service;
using Rovan.Snapshot.Event;
using UiKit.Presenter;

namespace Game.UI.Dialog.Presenter;

/// <summary>
/// Tells the player each time the game could not be saved, for long enough to read where and why, and then goes away; at
/// once when a save reaches the disk again.
/// Its view lies above every other screen by itself, so it is shown without the presenter stack, over the menu or a level alike.
/// </summary>
public sealed class SaveFailurePresenter : UiPresenter<SaveFailureView>
{
    private const float StepTime = 0.2f, ReadingTime = 12;

    private const string NotSaved = "NOT SAVED", PlayOn = "You can play on, but what you win from now on may be lost when the game closes.";
    private const string NotHeld = "ONE COPY AT A TIME", KeepToOne = "Play in one copy of the game only: two would overwrite each other's progress.";

    private readonly EventDispatcher _eventDispatcher;
    private Sequence? _sequence;
    private string? _unheld;
    private bool _isUnheldOwed;

    public SaveFailurePresenter(SaveFailureView view, EventDispatcher eventDispatcher) : base(view)
    {
        _eventDispatcher = eventDispatcher;
        _eventDispatcher.AddListener<SnapshotFailedEvent>(SnapshotFailedEvent.SNAPSHOT_FAILED, OnSnapshotFailed);
        _eventDispatcher.AddListener<SnapshotSavedAgainEvent>(SnapshotSavedAgainEvent.SNAPSHOT_SAVED_AGAIN, OnSavedAgain);
    }

    public override void Hide()
    {
        base.Hide();
        _sequence?.Kill();
    }

    public override void Dispose()
    {
        base.Dispose();
        _eventDispatcher.RemoveListener<SnapshotFailedEvent>(SnapshotFailedEvent.SNAPSHOT_FAILED, OnSnapshotFailed);
        _eventDispatcher.RemoveListener<SnapshotSavedAgainEvent>(SnapshotSavedAgainEvent.SNAPSHOT_SAVED_AGAIN, OnSavedAgain);
    }

    /// <summary>Tells the player, in the same way, why this copy of the game could not keep its files from a second copy.</summary>
    public void TellUnheld(string reason)
    {
        (_unheld, _isUnheldOwed) = (reason, false);
        Tell(NotHeld, reason, KeepToOne);
    }

    // Only a note that the game could not be saved is taken back by a save. The one about the lock still holds, and is told
    // again if the other took its place.
    private void OnSavedAgain(SnapshotSavedAgainEvent _)
    {
        if (_isUnheldOwed && _unheld is not null)
            TellUnheld(_unheld);
        else if (IsShow() && UiView._headingText.Text == NotSaved)
            Hide();
    }

    private void OnSnapshotFailed(SnapshotFailedEvent failure)
    {
        _isUnheldOwed |= _unheld is not null && IsShow() && UiView._headingText.Text == NotHeld;
        Tell(NotSaved, failure.Message, PlayOn);
    }

    private void Tell(string heading, string message, string advice)
    {
        _sequence?.Kill();
        (UiView._headingText.Text, UiView._messageText.Text, UiView._adviceText.Text) = (heading, message, advice);
        Show();

        // Unscaled, so that the pause menu does not keep it up.
        var root = UiView._root;
        root.LocalScale = new Vector3(1, 0, 1);
        _sequence = new Sequence()
            .Append(root.TweenScale(1, StepTime))
            .Wait(ReadingTime)
            .Append(root.TweenScale(new Vector3(1, 0, 1), StepTime))
            .OnComplete(Hide)
            .Unscaled();
    }
}
