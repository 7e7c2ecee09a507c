namespace Korvan.Items;

/// <summary>One value of an item. It can be read as any type, but a setter of another type than its own does nothing.</summary>
public sealed class ItemProperty(ItemPropertyInfo info) : CloneableObject<ItemProperty>
{
    private float m_Value = info.GetInternalValue();

    /// <summary>Shared with the property's copies.</summary>
    public Message<ItemProperty> Changed { get; } = new();

    public string Name { get; } = info.Name;

    public ItemPropertyType Type { get; } = info.Type;

    public bool Boolean
    {
        get => m_Value > 0;
        set => SetAs(ItemPropertyType.Boolean, value ? 1 : 0);
    }

    public int Integer
    {
        get => (int)m_Value;
        set => SetAs(ItemPropertyType.Integer, value);
    }

    public float Float
    {
        get => m_Value;
        set => SetAs(ItemPropertyType.Float, value);
    }

    public int ItemId
    {
        get => (int)m_Value;
        set => SetAs(ItemPropertyType.ItemId, Scalar.Clamp(value, -IdGenerator.LargestId, IdGenerator.LargestId));
    }

    public void SetInternalValue(float value)
    {
        if (m_Value == value)
            return;
        m_Value = value;
        Changed.Send(this);
    }

    private void SetAs(ItemPropertyType type, float value)
    {
        if (Type == type)
            SetInternalValue(value);
    }
}
