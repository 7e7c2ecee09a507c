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

    private readonly EventDispatcher _eventDispatcher;
    private Sequence? _sequence;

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

    private void OnSavedAgain(SnapshotSavedAgainEvent _)
    {
        if (IsShow())
            Hide();
    }

    private void OnSnapshotFailed(SnapshotFailedEvent failure)
    {
        _sequence?.Kill();
        UiView._messageText.Text = failure.Message;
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
