using Engine.Tweening;
using Game.UI.Dialog.View;
using Rovan.Dispatcher.Service;
using Rovan.Snapshot.Event;
using UiKit.Presenter;

namespace Game.UI.Dialog.Presenter;

/// <summary>
/// Tells the player that the game could not be saved, for as long as that holds: the note goes once a save reaches the disk,
/// or nothing is left unsaved. Its view lies above every other screen by itself, so it is shown without the presenter stack,
/// over the menu or a level alike.
/// </summary>
public sealed class SaveFailurePresenter : UiPresenter<SaveFailureView>
{
    private const float StepTime = 0.2f;

    private const string NotSaved = "NOT SAVED", NotHeld = "ONE COPY AT A TIME";

    private readonly EventDispatcher _eventDispatcher;
    private Sequence? _sequence;
    private string? _unheld;

    public SaveFailurePresenter(SaveFailureView view, EventDispatcher eventDispatcher) : base(view)
    {
        _eventDispatcher = eventDispatcher;
        _eventDispatcher.AddListener<SnapshotFailedEvent>(SnapshotFailedEvent.SNAPSHOT_FAILED, OnSnapshotFailed);
        _eventDispatcher.AddListener<SnapshotSavedAgainEvent>(SnapshotSavedAgainEvent.SNAPSHOT_SAVED_AGAIN, OnSavedAgain);
    }

    /// <summary>What the note tells now.</summary>
    public enum Note
    {
        Nothing,
        NotSaved,
        NotHeld,
    }

    public Note Telling { get; private set; }

    public override void Hide()
    {
        base.Hide();
        _sequence?.Kill();
        Telling = Note.Nothing;
    }

    public override void Dispose()
    {
        base.Dispose();
        _eventDispatcher.RemoveListener<SnapshotFailedEvent>(SnapshotFailedEvent.SNAPSHOT_FAILED, OnSnapshotFailed);
        _eventDispatcher.RemoveListener<SnapshotSavedAgainEvent>(SnapshotSavedAgainEvent.SNAPSHOT_SAVED_AGAIN, OnSavedAgain);
    }

    /// <summary>
    /// Tells the player, in the same way, why this copy of the game could not keep its files from a second copy: for as long as
    /// the game runs. A save that fails is the graver news, and keeps its place until a save gets through.
    /// </summary>
    public void TellUnheld(string reason)
    {
        _unheld = reason;
        if (Telling != Note.NotSaved)
            Tell(Note.NotHeld, reason);
    }

    // Only the note that the game could not be saved is taken back by a save. The one about the lock still holds.
    private void OnSavedAgain(SnapshotSavedAgainEvent _)
    {
        if (Telling != Note.NotSaved)
            return;
        if (_unheld is not null)
            Tell(Note.NotHeld, _unheld);
        else
            Hide();
    }

    private void OnSnapshotFailed(SnapshotFailedEvent failure) => Tell(Note.NotSaved, failure.Message);

    // The note has room for a few short lines, and the player knows where their home folder is.
    private static string FromHome(string message)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return home.Length > 1 ? message.Replace(home + Path.DirectorySeparatorChar, "~" + Path.DirectorySeparatorChar) : message;
    }

    private void Tell(Note note, string message)
    {
        _sequence?.Kill();
        (UiView._headingText.Text, UiView._messageText.Text) = (note == Note.NotSaved ? NotSaved : NotHeld, FromHome(message));
        Show();
        Telling = note;

        // Unscaled, so that it unfolds in the pause menu too.
        var root = UiView._root;
        root.LocalScale = new Vector3(1, 0, 1);
        _sequence = new Sequence().Append(root.TweenScale(1, StepTime)).Unscaled();
    }
}
