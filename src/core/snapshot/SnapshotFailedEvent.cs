using Rovan.Dispatcher.Event;

namespace Rovan.Snapshot.Event;

/// <summary>Tells that the game could not be saved, in a sentence for the player that gives the reason and names the folder.</summary>
public sealed class SnapshotFailedEvent(string eventName, string message) : GameEvent(eventName)
{
    public const string SNAPSHOT_FAILED = "snapshotFailed";

    public string Message { get; } = message;
}
