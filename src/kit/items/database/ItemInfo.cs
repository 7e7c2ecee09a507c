using Engine.Ui;

namespace Korvan.Items;

/// <summary>The definition of one kind of thing that can be carried.</summary>
public sealed class ItemInfo
{
    internal string m_Name = "";
    internal int m_Id;
    internal string m_Category = "";
    internal Sprite? m_Icon;
    internal string m_Description = "";
    internal SceneObject? m_Pickup;
    internal int m_StackSize = 1;
    internal ItemPropertyInfoList m_Properties = [];

    /// <summary>Unique and not 0, once the database has been loaded.</summary>
    public int Id => m_Id;

    public string Name => m_Name;

    public string Category
    {
        get => m_Category;
        set => m_Category = value;
    }

    public Sprite? Icon => m_Icon;

    public string Description => m_Description;

    /// <summary>The template that lies in the world when the item is dropped.</summary>
    public SceneObject? Pickup => m_Pickup;

    public int StackSize => m_StackSize;

    public ItemPropertyInfoList Properties => m_Properties;
}

public sealed class ItemCategory(string name, params ItemInfo[] items)
{
    public string Name { get; } = name;

    public ItemInfo[] Items { get; } = items;
}
