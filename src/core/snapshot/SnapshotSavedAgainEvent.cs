using Rovan.Dispatcher.Event;

namespace Rovan.Snapshot.Event;

/// <summary>
/// Tells that, after a save that did not reach the disk, the progress is all on the disk again: a later save reached it, or
/// the change was taken back.
/// </summary>
public sealed class SnapshotSavedAgainEvent(string eventName) : GameEvent(eventName)
{
    public const string SNAPSHOT_SAVED_AGAIN = "snapshotSavedAgain";
}
