namespace Rovan.Dispatcher.Event;

/// <summary>The base of everything that travels on the event bus. One class may travel under several names.</summary>
public abstract class GameEvent
{
    private readonly string _eventName;

    protected GameEvent(string eventName) => _eventName = eventName;

    public string EventName => _eventName;
}
