/*
 * Generates a widget for each slot of an ItemContainer and links them in order, so the widget at
 * index 2 shows the slot at index 2. A player's container is looked up by name on attachment;
 * another one is handed to AttachToContainer.
 */
using Korvan.Items;

namespace Korvan.UserInterface;

/// <summary>A row of slots that shows an item container, as a rule one of the player's.</summary>
public sealed class UI_ItemContainerInterface : UI_ContainerInterface<UI_ItemSlotInterface>
{
    [Authored] internal bool m_IsPlayerContainer = true;
    [Authored] internal string m_ContainerName = "";

    private ItemContainer? m_ItemContainer;

    public ItemContainer? ItemContainer
    {
        // Logs and returns null until a container is attached, so callers still need a null check,
        // as in UI_Hotbar.
        get
        {
            if (m_ItemContainer is null)
                Log.Error("There's no item container linked. Can't retrieve any!");
            return m_ItemContainer;
        }
    }

    public override void OnAttachment()
    {
        if (m_IsPlayerContainer && PlayerStorage?.GetContainerWithName(m_ContainerName) is { } container)
            AttachToContainer(container);
    }

    public void AttachToContainer(ItemContainer container)
    {
        // Leaves before m_ItemContainer is set, so a container without widgets is not linked.
        if (!GenerateSlots(container.Count))
            return;

        m_ItemContainer = container;
        foreach (var (widget, slot) in SlotInterfaces.Zip(container))
            widget.LinkToSlot(slot);
    }

    public void DetachFromContainer()
    {
        foreach (var widget in SlotInterfaces)
            widget.UnlinkFromSlot();
    }
}
