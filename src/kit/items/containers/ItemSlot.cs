using System.Diagnostics.CodeAnalysis;

namespace Korvan.Items;

public enum SlotChangeType
{
    ItemChanged,
    StackChanged,
    PropertyChanged,
}

/// <summary>A place for one stack. It passes on the changes of the item it holds.</summary>
public sealed class ItemSlot
{
    public Message<ItemSlot, SlotChangeType> Changed { get; private set; } = new();

    public Item? Item { get; private set; }

    [MemberNotNullWhen(true, nameof(Item))]
    public bool HasItem => Item is not null;

    /// <summary>True for a slot that exists, filled or not.</summary>
    public static implicit operator bool([NotNullWhen(true)] ItemSlot? slot) => slot is not null;

    public void SetItem(Item? item)
    {
        var previous = Item;
        previous?.PropertyChanged.RemoveListener(OnPropertyChanged);
        previous?.StackChanged.RemoveListener(OnStackChanged);
        Item = item;
        item?.PropertyChanged.AddListener(OnPropertyChanged);
        item?.StackChanged.AddListener(OnStackChanged);
        if (item != previous)
            Changed.Send(this, SlotChangeType.ItemChanged);
    }

    /// <summary>Returns how many fitted.</summary>
    public int AddToStack(int amount)
    {
        if (Item is not { Info.StackSize: > 1 and var limit } item)
            return 0;

        var added = Math.Min(amount, limit - item.CurrentStackSize);
        item.CurrentStackSize += added;
        return added;
    }

    /// <summary>Returns how many there were to take.</summary>
    public int RemoveFromStack(int amount)
    {
        if (Item is not { CurrentStackSize: var count } item)
            return 0;

        if (amount >= count)
        {
            SetItem(null);
            return count;
        }

        item.CurrentStackSize -= amount;
        OnStackChanged();
        return amount;
    }

    /// <summary>For a slot restored from a save: forgets its listeners, and listens to its item again.</summary>
    public void OnDeserialization(object? sender)
    {
        Changed = new Message<ItemSlot, SlotChangeType>();
        SetItem(Item);
    }

    private void OnPropertyChanged(ItemProperty property) => Changed.Send(this, SlotChangeType.PropertyChanged);

    private void OnStackChanged() => Changed.Send(this, SlotChangeType.StackChanged);
}
