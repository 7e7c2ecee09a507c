using System.Globalization;
using Engine.Dynamics;
using Korvan.Items;

namespace Korvan;

/// <summary>An item lying in the world. It goes to whoever interacts with it or, if so set up, walks into it.</summary>
public class ItemPickup : InteractiveObject, ITriggerListener
{
    [Authored] internal string m_Item = "";
    [Authored] internal int m_ItemCount = 1;
    [Authored] internal ItemContainerFlags m_TargetContainers = ItemContainerFlags.Storage;
    [Authored] internal PickUpMethod m_PickUpMethod = PickUpMethod.InteractionBased;
    [Authored] internal float m_TriggerRadius = 0.5f;
    [Authored] internal Color m_BaseMessageColor = new(1, 1, 1, 0.678f);
    [Authored] internal Color m_ItemCountColor = new(0.976f, 0.6f, 0.129f);
    [Authored] internal Color m_InventoryFullColor = new(1, 0, 0);

    private Item? m_ItemInstance;
    private string m_InitialInteractionText = "";

    // The object stays until the end of the frame, and must not give its item twice meanwhile.
    private bool _taken;

    public enum PickUpMethod
    {
        TriggerBased,
        InteractionBased,
    }

    public Item? ItemInstance => m_ItemInstance;

    public void SetItem(Item? item)
    {
        m_ItemInstance = item;
        if (item is null)
            return;

        m_Item = item.Name;
        var count = item.CurrentStackSize > 1 ? $" x {item.CurrentStackSize}" : "";
        InteractionText.Set(string.Format(CultureInfo.InvariantCulture, m_InitialInteractionText + count, item.Name.ToUpperInvariant()));
    }

    public override void OnInteractionEnd(Humanoid humanoid)
    {
        TryPickUp(humanoid, InteractionProgress.Val);
        base.OnInteractionEnd(humanoid);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (m_PickUpMethod == PickUpMethod.TriggerBased && other.Get<Humanoid>() is { } humanoid)
            TryPickUp(humanoid, 0);
    }

    public virtual void TryPickUp(Humanoid humanoid, float interactProgress)
    {
        if (ItemToGive() is { } item)
            Conclude(item, Give(humanoid.Inventory, item));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_InitialInteractionText = InteractionText.Val;
        var known = ItemDatabase.TryGetItemByName(m_Item, out var info);
        InteractionEnabled &= known && m_PickUpMethod == PickUpMethod.InteractionBased;
        if (info is null)
            return;

        if (m_PickUpMethod == PickUpMethod.TriggerBased)
            SceneObject.Add(new SphereCollider { Radius = m_TriggerRadius, IsTrigger = true });
        SetItem(new Item(info, m_ItemCount));
    }

    private protected Item? ItemToGive()
    {
        if (m_ItemInstance is null)
            Log.Error("Item Instance is null, can't pick up anything.");
        return _taken ? null : m_ItemInstance;
    }

    /// <summary>Puts as much of the item into the inventory as fits there, and returns how much that was.</summary>
    private protected int Give(Inventory? inventory, Item item)
    {
        if (inventory is null)
            return 0;
        if (item.Info is not { StackSize: > 1 })
            return inventory.AddItem(item, m_TargetContainers) ? item.CurrentStackSize : 0;

        // A stack is poured into the inventory's own stacks, so what went in is what the inventory gained.
        var before = inventory.GetItemCount(item.Id);
        return inventory.AddItem(item, m_TargetContainers) ? inventory.GetItemCount(item.Id) - before : 0;
    }

    /// <summary>Tells the player how much was taken. The pickup leaves the world once all of it has been; the rest stays.</summary>
    private protected void Conclude(Item item, int taken)
    {
        var count = item.Info is { StackSize: > 1 } ? $" x {taken}" : "";
        var message = taken > 0
            ? $"Picked up <color={ColorUtils.ColorToHex(m_ItemCountColor)}>{item.Name}</color>{count}"
            : $"<color={ColorUtils.ColorToHex(m_InventoryFullColor)}>Inventory Full</color>";
        UI_MessageDisplayer.Instance?.PushMessage(message, m_BaseMessageColor);
        if (taken >= item.CurrentStackSize)
        {
            Vanish();
        }
        else if (taken > 0)
        {
            item.CurrentStackSize -= taken;
            SetItem(item);
        }
    }

    private protected void Vanish()
    {
        _taken = true;
        SceneObject.Destroy();
    }
}
