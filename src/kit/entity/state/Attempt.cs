namespace Korvan;

/// <summary>What all attempts share: one tryer who decides, and listeners who hear of every granted request.</summary>
public abstract class AttemptBase<TTryer, TListener> where TTryer : Delegate where TListener : Delegate
{
    private protected TTryer? m_Tryer;
    private TListener? m_Listeners;
    private float m_LastExecutionTime;

    /// <summary>The time of the latest granted request that had listeners.</summary>
    public float LastExecutionTime => m_LastExecutionTime;

    public void SetTryer(TTryer? tryer) => m_Tryer = tryer;

    public void AddListener(TListener? listener) => m_Listeners = (TListener?)Delegate.Combine(m_Listeners, listener);

    public void RemoveListener(TListener? listener) => m_Listeners = (TListener?)Delegate.Remove(m_Listeners, listener);

    private protected bool Conclude<TArguments>(bool granted, TArguments arguments, Action<TListener, TArguments> tell)
    {
        if (granted && m_Listeners is not null)
        {
            tell(m_Listeners, arguments);
            m_LastExecutionTime = Clock.Time;
        }

        return granted;
    }
}

/// <summary>A request that is granted unless a tryer refuses it.</summary>
public sealed class Attempt : AttemptBase<TryerDelegate, Action>
{
    public bool Try() => Conclude(m_Tryer?.Invoke() ?? true, default(ValueTuple), static (listeners, _) => listeners());
}

/// <summary>A request with an argument. Without a tryer to act on that, it is refused.</summary>
public sealed class Attempt<T> : AttemptBase<Attempt<T>.GenericTryerDelegate, Action<T>>
{
    public delegate bool GenericTryerDelegate(T argument);

    public bool Try(T argument) => Conclude(m_Tryer?.Invoke(argument) ?? false, argument, static (listeners, value) => listeners(value));
}

/// <summary>A request with two arguments. Without a tryer to act on them, it is refused.</summary>
public sealed class Attempt<T, V> : AttemptBase<Attempt<T, V>.GenericTryerDelegate, Action<T, V>>
{
    public delegate bool GenericTryerDelegate(T first, V second);

    public bool Try(T first, V second) =>
        Conclude(m_Tryer?.Invoke(first, second) ?? false, (first, second), static (listeners, pair) => listeners(pair.first, pair.second));
}
