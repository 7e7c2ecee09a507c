namespace Korvan;

/// <summary>The listeners of a broadcast, called in the order they were added.</summary>
public abstract class MessageBase<TCallback> where TCallback : Delegate
{
    private protected TCallback? m_Callbacks;

    public void AddListener(TCallback? callback) => m_Callbacks = (TCallback?)Delegate.Combine(m_Callbacks, callback);

    public void RemoveListener(TCallback? callback) => m_Callbacks = (TCallback?)Delegate.Remove(m_Callbacks, callback);
}

/// <summary>A broadcast, with nothing to approve.</summary>
public sealed class Message : MessageBase<Action>
{
    private float m_CallTime;

    /// <summary>The time of the latest send that had listeners.</summary>
    public float LastCallTime => m_CallTime;

    public void Send()
    {
        if (m_Callbacks is null)
            return;

        m_CallTime = Clock.Time;
        m_Callbacks();
    }
}

public sealed class Message<T> : MessageBase<Action<T>>
{
    public void Send(T argument) => m_Callbacks?.Invoke(argument);
}

public sealed class Message<T, V> : MessageBase<Action<T, V>>
{
    public void Send(T first, V second) => m_Callbacks?.Invoke(first, second);
}

public sealed class Message<T, V, K> : MessageBase<Action<T, V, K>>
{
    public void Send(T first, V second, K third) => m_Callbacks?.Invoke(first, second, third);
}
