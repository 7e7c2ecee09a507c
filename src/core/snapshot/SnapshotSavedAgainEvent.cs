using Rovan.Dispatcher.Event;

namespace Rovan.Snapshot.Event;

/// <summary>Tells that a save reached the disk after one that did not.</summary>
public sealed class SnapshotSavedAgainEvent(string eventName) : GameEvent(eventName)
{
    public const string SNAPSHOT_SAVED_AGAIN = "snapshotSavedAgain";
}
