using Rovan.Dispatcher.Event;

namespace Rovan.Snapshot.Event;

/// <summary>Asks for the game to be saved now.</summary>
public sealed class CreateSnapshotEvent(string eventName) : GameEvent(eventName)
{
    public const string CREATE_SNAPSHOT = "createSnapshot";
}
