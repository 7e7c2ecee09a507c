namespace Korvan.Items;

public enum ItemPropertyType
{
    Boolean,
    Integer,
    Float,
    ItemId,
}

/// <summary>An entry in the catalogue of properties that definitions may carry.</summary>
public sealed record ItemPropertyDefinition(string Name, ItemPropertyType Type);

/// <summary>A property that every item of a definition has, and the value it starts with.</summary>
public sealed class ItemPropertyInfo(string name, ItemPropertyType type, float fixedValue = 0)
{
    internal float m_FixedValue = fixedValue;
    internal bool m_UseRandomValue;
    internal Vector2 m_RandomValueRange;

    public string Name { get; } = name;

    public ItemPropertyType Type { get; } = type;

    /// <summary>A starting value; a random one is drawn anew on each call.</summary>
    public float GetInternalValue() => Type switch
    {
        ItemPropertyType.Integer when m_UseRandomValue => Chance.Range((int)m_RandomValueRange.X, (int)m_RandomValueRange.Y),
        ItemPropertyType.Float when m_UseRandomValue => Chance.Range(m_RandomValueRange.X, m_RandomValueRange.Y),
        _ => Enum.IsDefined(Type) ? m_FixedValue : 0,
    };

    public bool GetAsBoolean() => GetAsInteger() > 0;

    public int GetAsInteger() => (int)GetInternalValue();

    public float GetAsFloat() => GetInternalValue();
}
