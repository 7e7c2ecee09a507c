/*
 * Adds two ways of handing over the item: a press longer than SwapPress tries a swap, while a
 * shorter press or a refused swap tries the empty selected slot, then the inventory.
 */
using Korvan.Items;

namespace Korvan;

/// <summary>A pickup of something to hold. A long press swaps it for what is held.</summary>
public class EquipmentPickup : ItemPickup
{
    private const float SwapPress = 0.45f;

    public override void TryPickUp(Humanoid humanoid, float interactProgress)
    {
        if (ItemToGive() is not { } item)
            return;

        if (interactProgress > SwapPress && humanoid.SwapItem.Try(item))
            Vanish();
        else
            Conclude(item, TryPutInEmptyHands(humanoid, item) ? item.CurrentStackSize : Give(humanoid.Inventory, item));
    }

    private bool TryPutInEmptyHands(Humanoid humanoid, Item item)
    {
        // An occupied or absent selected slot is refused, so nothing is overwritten.
        if (humanoid.EquippedItem.Val is not null || humanoid.Inventory?.GetContainerWithFlags(m_TargetContainers) is not { } container
            || container[container.SelectedSlot.Val] is not { HasItem: false } slot)
            return false;

        slot.SetItem(item);
        return true;
    }
}
