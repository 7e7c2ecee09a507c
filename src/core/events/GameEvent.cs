namespace Rovan.Dispatcher.Event;

/// <summary>The base of everything that travels on the event bus. One class may travel under several names.</summary>
public abstract class GameEvent
{
    protected GameEvent(string eventName) => EventName = eventName;

    public string EventName { get; }
}
