namespace Korvan;

/// <summary>A value that tells its listeners when it changes. An optional filter may alter what is stored.</summary>
public sealed class Value<T>(T initialValue)
{
    // Vectors compare by their operator, under which a NaN component equals nothing.
    private static readonly EqualityComparer<T> Equality =
        EqualityComparer<Vector2>.Create((a, b) => a == b) as EqualityComparer<T>
        ?? EqualityComparer<Vector3>.Create((a, b) => a == b) as EqualityComparer<T>
        ?? EqualityComparer<T>.Default;

    private Action<T>? m_Set;
    private Filter? m_Filter;
    private T m_CurrentValue = initialValue;
    private T m_PreviousValue = initialValue;

    public Value() : this(default!) { }

    public delegate T Filter(T previousValue, T newValue);

    public T Val => m_CurrentValue;

    /// <summary>What was current before the latest set, whether or not that changed anything.</summary>
    public T PrevVal => m_PreviousValue;

    public T Get() => m_CurrentValue;

    public T GetPreviousValue() => m_PreviousValue;

    public bool Is(T value) => Equality.Equals(m_CurrentValue, value);

    public void Set(T value)
    {
        SetAndDontUpdate(value);
        if (m_Set is not null && !Is(m_PreviousValue))
            m_Set(m_CurrentValue);
    }

    public void SetAndForceUpdate(T value)
    {
        SetAndDontUpdate(value);
        m_Set?.Invoke(m_CurrentValue);
    }

    public void SetAndDontUpdate(T value)
    {
        (m_PreviousValue, m_CurrentValue) = (m_CurrentValue, value);
        if (m_Filter is not null)
            m_CurrentValue = m_Filter(m_PreviousValue, value);
    }

    public void AddChangeListener(Action<T>? callback) => m_Set += callback;

    public void RemoveChangeListener(Action<T>? callback) => m_Set -= callback;

    public void SetFilter(Filter? filter) => m_Filter = filter;
}
