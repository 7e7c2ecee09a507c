/*
 * Stores items in a fixed number of slots and decides which may enter and where. Adding by name or
 * id ends in the overload that takes an ItemInfo, which checks the filters and passes slots to
 * Offer; removal by amount goes through Remove. The slots do the stacking and send their own
 * changes, which the constructor forwards to Changed. Slots change one after another, so listeners
 * can be called before an operation is complete.
 */
using System.Collections;

namespace Korvan.Items;

/// <summary>A fixed row of slots for the items that pass its filters. Adding and removing by amount return how many moved.</summary>
public sealed class ItemContainer : IEnumerable<ItemSlot>
{
    private readonly bool m_OneStackPerItem;
    private readonly string[] m_ValidCategories;
    private readonly string[] m_RequiredProperties;

    public ItemContainer(
        string name, int size, SceneObject transform, ItemContainerFlags flag, bool oneStackPerItem,
        string[]? validCategories, string[]? requiredProperties)
    {
        (Name, Transform, Flag) = (name, transform, flag);
        (m_OneStackPerItem, m_ValidCategories, m_RequiredProperties) = (oneStackPerItem, validCategories ?? [], requiredProperties ?? []);
        Slots = [.. Enumerable.Range(0, size).Select(_ => new ItemSlot())];
        foreach (var slot in Slots)
            slot.Changed.AddListener((changed, _) => Changed.Send(changed));
        // Keeps the selection on an existing slot: with 8 slots, 12 becomes 7 and -1 becomes 0.
        SelectedSlot.SetFilter((_, position) => Scalar.Clamp(position, 0, Count - 1));
    }

    public Value<int> SelectedSlot { get; } = new();

    public Message<ItemSlot> Changed { get; } = new();

    public string Name { get; }

    public SceneObject Transform { get; }

    public ItemContainerFlags Flag { get; }

    public ItemSlot[] Slots { get; }

    public int Count => Slots.Length;

    private ItemSlot? FirstEmptySlot => Array.Find(Slots, slot => !slot.HasItem);

    public ItemSlot this[int position]
    {
        get => Slots[position];
        set => Slots[position] = value;
    }

    public bool AllowsItem(Item? item) => AllowsItem(item?.Info);

    /// <summary>
    /// One matching category is enough, but all required properties must be there. An unknown item
    /// never passes.
    /// </summary>
    public bool AllowsItem(ItemInfo? itemInfo) => itemInfo is not null
        && (m_ValidCategories.Length == 0 || m_ValidCategories.Contains(itemInfo.Category))
        && m_RequiredProperties.All(required => itemInfo.Properties.Any(property => property.Name == required));

    public int AddItem(string name, int amount, ItemProperty[]? customProperties = null) =>
        AddItem(ItemDatabase.GetItemByName(name), amount, customProperties);

    public int AddItem(int id, int amount, ItemProperty[]? customProperties = null) =>
        AddItem(ItemDatabase.GetItemById(id), amount, customProperties);

    public int AddItem(ItemInfo? itemInfo, int amount, ItemProperty[]? customProperties = null)
    {
        if (amount <= 0 || itemInfo is null || !AllowsItem(itemInfo))
            return 0;

        if (m_OneStackPerItem)
        {
            // A stack of the same id comes before an empty slot, so one kind doesn't spread. What
            // doesn't fit is refused: 10 offered to a stack of 25 with a limit of 30 gives 5.
            var slot = Array.Find(Slots, candidate => candidate.Item?.Id == itemInfo.Id) ?? FirstEmptySlot;
            return slot is null ? 0 : Offer(slot, itemInfo, amount, customProperties);
        }

        var placed = 0;
        // Goes by position and takes matching stacks and empty slots alike. With two empty slots
        // and a limit of 30, 70 fills both, so 60 is returned.
        for (var i = 0; i < Count && placed < amount; i++)
            placed += Offer(Slots[i], itemInfo, amount - placed, customProperties);
        return placed;
    }

    /// <summary>Places the very object if it does not stack; otherwise adds as much of its count as fits.</summary>
    public bool AddItem(Item item)
    {
        // A stackable item joins existing stacks or is copied into new ones, so the object handed
        // in isn't itself in the container afterwards.
        if (item.Info is { StackSize: > 1 } stackable)
            return AddItem(stackable, item.CurrentStackSize, item.Properties) > 0;
        if (!AllowsItem(item) || FirstEmptySlot is not { } slot)
            return false;

        slot.SetItem(item);
        return true;
    }

    /// <summary>Moves an item here from another container's slot. If this one is full, its first item goes the other way.</summary>
    public bool AddOrSwap(ItemContainer slotParent, ItemSlot slot)
    {
        var target = FirstEmptySlot ?? Slots[0];
        var (moved, displaced) = (slot.Item, target.Item);
        // Both directions are checked before anything moves, so a refusal leaves the two slots as
        // they were. An empty source slot is refused too, since AllowsItem turns down null.
        if (!AllowsItem(moved) || displaced is not null && !slotParent.AllowsItem(displaced))
            return false;

        target.SetItem(moved);
        slot.SetItem(displaced);
        return true;
    }

    public int RemoveItem(string name, int amount) => Remove(item => item.Name == name, amount);

    public int RemoveItem(int id, int amount) => Remove(item => item.Id == id, amount);

    public bool RemoveItem(Item? item)
    {
        var position = GetPositionOfItem(item);
        if (position >= 0)
            Slots[position].SetItem(null);
        return position >= 0;
    }

    public bool ContainsItem(Item? item) => GetPositionOfItem(item) >= 0;

    public int GetItemCount(string name) => CountWhere(name, static (item, wanted) => item.Name == wanted);

    public int GetItemCount(int id) => CountWhere(id, static (item, wanted) => item.Id == wanted);

    public Item? GetItem(string name) => Array.Find(Slots, slot => slot.Item?.Name == name)?.Item;

    /// <summary>
    /// Looks for the very object, not one of the same kind; -1 if it is null or isn't here.
    /// </summary>
    public int GetPositionOfItem(Item? item) => item is null ? -1 : Array.FindIndex(Slots, slot => slot.Item == item);

    public IEnumerator<ItemSlot> GetEnumerator() => Slots.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static int Offer(ItemSlot slot, ItemInfo itemInfo, int amount, ItemProperty[]? customProperties)
    {
        // An occupied slot takes more only of the same name, and its item keeps its own
        // properties; customProperties matter just for a new stack.
        if (slot.HasItem)
            return slot.Item.Name == itemInfo.Name ? slot.AddToStack(amount) : 0;

        // Starts with one, as AddToStack needs an item in the slot and adds nothing to a kind that
        // doesn't stack. For 5 of such a kind, the result is 1 + 0.
        slot.SetItem(new Item(itemInfo, 1, customProperties));
        return 1 + slot.AddToStack(amount - 1);
    }

    private int Remove(Predicate<Item> matches, int amount)
    {
        var removed = 0;
        // Taking 7 from stacks of 5 and 8 empties the first slot, leaves 6 in the second and
        // returns 7. With too few, the result is what was found.
        for (var i = 0; i < Count && removed < amount; i++)
        {
            if (Slots[i].Item is { } item && matches(item))
                removed += Slots[i].RemoveFromStack(amount - removed);
        }

        return removed;
    }

    private int CountWhere<TKey>(TKey key, Func<Item, TKey, bool> matches)
    {
        var count = 0;
        // Adds up stack sizes, not slots: stacks of 5 and 8 count as 13.
        foreach (var slot in Slots)
            count += slot.HasItem && matches(slot.Item, key) ? slot.Item.CurrentStackSize : 0;
        return count;
    }
}
