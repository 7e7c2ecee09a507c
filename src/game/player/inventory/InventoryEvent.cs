/*
 * Names the notice InventoryService dispatches when a weapon newly fills a slot.
 */
using Rovan.Dispatcher.Event;

namespace Game.Inventory.Event;

public sealed class InventoryEvent(string eventName) : GameEvent(eventName)
{
    public const string INVENTORY_CHANGED = "onInventoryChanged";
}
