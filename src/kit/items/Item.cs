/*
 * Represents one stack at run time: an id and name taken from its definition, a count and its own
 * set of properties. Changes of a property or of the count go out through PropertyChanged and
 * StackChanged, which the slot that holds the item listens to. The definition itself isn't kept
 * but looked up by id through Info.
 */
using System.Diagnostics.CodeAnalysis;

namespace Korvan.Items;

/// <summary>A stack of one kind of thing, with properties of its own.</summary>
public sealed class Item
{
    private int m_CurrentStackSize;

    /// <param name="customProperties">Copied, in place of the definition's own.</param>
    public Item(ItemInfo itemInfo, int count = 1, ItemProperty[]? customProperties = null)
    {
        (Id, Name) = (itemInfo.Id, itemInfo.Name);
        // Keeps the count between 1 and the stack size: with a limit of 30, 0 becomes 1 and 50
        // becomes 30.
        m_CurrentStackSize = count <= 0 ? 1 : Math.Min(count, itemInfo.StackSize);
        Properties = customProperties is not null
            ? Array.ConvertAll(customProperties, custom => custom.GetMemberwiseClone())
            : [.. itemInfo.Properties.Select(info => new ItemProperty(info))];
        foreach (var property in Properties)
            property.Changed.AddListener(PropertyChanged.Send);
    }

    public Message<ItemProperty> PropertyChanged { get; } = new();

    public Message StackChanged { get; } = new();

    public int Id { get; }

    public string Name { get; }

    public ItemProperty[] Properties { get; }

    public ItemInfo? Info => ItemDatabase.GetItemById(Id);

    public int CurrentStackSize
    {
        get => m_CurrentStackSize;
        // Doesn't check the stack limit; ItemSlot.AddToStack works out what fits before it sets
        // the count.
        set
        {
            if (m_CurrentStackSize == value)
                return;
            m_CurrentStackSize = value;
            StackChanged.Send();
        }
    }

    public static implicit operator bool([NotNullWhen(true)] Item? item) => item is not null;

    /// <summary>
    /// Gives null both without a database and for a name that the database doesn't find.
    /// </summary>
    public static Item? Create(string name, int count = 1)
    {
        if (ItemDatabase.AssetExists)
            return ItemDatabase.GetItemByName(name) is { } info ? new Item(info, count) : null;

        Log.Warning($"Can't create item with name '{name}'. It doesn't exist in the database!");
        return null;
    }

    public bool HasProperty(string name) => GetProperty(name) is not null;

    public ItemProperty? GetProperty(string name) => Array.Find(Properties, property => property.Name == name);

    public bool TryGetProperty(string name, [NotNullWhen(true)] out ItemProperty? property) => (property = GetProperty(name)) is not null;

    public override string ToString() => $"Item Name: {Name} | Stack Size: {m_CurrentStackSize}";
}
