using R3;
using Rovan.Dispatcher.Error;
using Rovan.Dispatcher.Event;

namespace Rovan.Dispatcher.Service;

public delegate void EventHandlerDelegate<in T>(T gameEvent) where T : GameEvent;

/// <summary>The event bus. Listeners run at once, in the order they were added; each is known by its object and method.</summary>
public sealed class EventDispatcher
{
    private readonly Dictionary<string, List<Listener>> _events = [];

    /// <summary>A listener that is added twice is called twice.</summary>
    public void AddListener<T>(string eventName, EventHandlerDelegate<T> callBack) where T : GameEvent
    {
        if (!_events.TryGetValue(eventName, out var listeners))
            _events[eventName] = listeners = [];
        listeners.Add(new Listener(callBack, gameEvent => callBack((T)gameEvent)));
    }

    /// <summary>Adds a listener, and returns what removes it again.</summary>
    public IDisposable Listen<T>(string eventName, EventHandlerDelegate<T> callBack) where T : GameEvent
    {
        AddListener(eventName, callBack);
        return Disposable.Create(() => RemoveListener(eventName, callBack));
    }

    /// <summary>Throws for a listener that is not registered; when in doubt, ask <see cref="HasListener"/> first.</summary>
    public void RemoveListener<T>(string eventName, EventHandlerDelegate<T> callBack) where T : GameEvent
    {
        var index = IndexOf(eventName, callBack);
        if (index < 0)
            throw new DispatcherException("Listner are removed or not registrated");
        _events[eventName].RemoveAt(index);
    }

    public bool HasListener<T>(string eventName, Action<T> callBack) where T : GameEvent => IndexOf(eventName, callBack) >= 0;

    /// <summary>
    /// Walks the live list: a listener added meanwhile is reached, and one that removes itself makes the next miss this event.
    /// A listener's exception skips the rest and reaches the publisher.
    /// </summary>
    public void Dispatch<T>(T gameEvent) where T : GameEvent
    {
        if (!_events.TryGetValue(gameEvent.EventName, out var listeners))
            return;

        for (var i = 0; i < listeners.Count; i++)
            listeners[i].Call(gameEvent);
    }

    private int IndexOf(string eventName, Delegate callBack) => _events.GetValueOrDefault(eventName)?.FindIndex(
        listener => ReferenceEquals(listener.Identity.Target, callBack.Target) && listener.Identity.Method == callBack.Method) ?? -1;

    private readonly record struct Listener(Delegate Identity, Action<GameEvent> Call);
}
