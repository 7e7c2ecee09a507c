/*
 * Builds slots by copying a template under a parent, and tracks which one is selected.
 * GenerateSlots clears the slots of the previous run, makes the copies and passes them through
 * Relay, which ties their events to the container's own messages. A listener can thus subscribe
 * once to the container and hear from slots made later. Select and DeselectAll work on the array
 * of the last successful run.
 */
using Engine.Ui;

namespace Korvan.UserInterface;

/// <summary>A row of slots made from a template. It passes on what happens to any of them.</summary>
public class UI_ContainerInterface<TSlot> : UserInterfaceBehaviour where TSlot : UI_Slot
{
    [Authored] internal UI_ItemSlotInterface? m_SlotTemplate;
    [Authored] internal UiRect? m_SlotsParent;
    [Authored] internal int m_DefaultSlotCount = 1;
    [Authored] internal bool m_DisableTemplateAfterGen;

    private TSlot[] m_SlotInterfaces = [];
    private TSlot? m_Selected;

    public Message<TSlot> SlotInterfaceRefresh { get; } = new();

    public Message<TSlot, PointerEvent> SlotPointerDown { get; } = new();

    public Message<TSlot, PointerEvent> SlotPointerUp { get; } = new();

    public Message<PointerEvent, TSlot> SlotBeginDrag { get; } = new();

    public Message<PointerEvent, TSlot> SlotDrag { get; } = new();

    public Message<PointerEvent, TSlot> SlotEndDrag { get; } = new();

    public TSlot[] SlotInterfaces => m_SlotInterfaces;

    public virtual bool GenerateSlots() => GenerateSlots(m_DefaultSlotCount);

    /// <summary>
    /// False means there is no template, and the present slots are then left as they are. A count
    /// of 0 empties the row.
    /// </summary>
    public virtual bool GenerateSlots(int count)
    {
        if (m_SlotTemplate?.SceneObject is not { } template)
        {
            Log.Error("No slot template is provided, can't generate any slots.");
            return false;
        }

        if (m_SlotsParent is null)
            Log.Warning("The slots parent is not assigned. Will parent them under this object.");
        var parent = m_SlotsParent?.SceneObject ?? SceneObject;
        // ToArray takes a snapshot, so the children are not being walked while slots are removed.
        // The template may sit under the same parent and is passed over.
        foreach (var old in parent.Children.Where(child => child != template && child.Get<TSlot>() is not null).ToArray())
        {
            // Destruction waits for the end of the frame; the slot must leave the row and fall silent now.
            old.SetActive(false);
            old.Require<UI_Slot>().Refresh.RemoveListener(RelayRefresh);
            old.Destroy();
        }

        var wasActive = template.ActiveSelf;
        // Switched on so that the copies are made from an active object. Its former state comes
        // back below, unless m_DisableTemplateAfterGen turns it off.
        template.SetActive(true);
        m_SlotInterfaces = [.. Enumerable.Range(0, count).Select(_ => Relay(template.Copy(parent).Require<TSlot>()))];
        template.UiRect.AnchoredPosition = Vector2.Zero;
        template.SetActive(wasActive && !m_DisableTemplateAfterGen);
        return true;
    }

    public void Select(int index)
    {
        // An index out of range, such as the -1 that Array.IndexOf gives for a foreign slot,
        // yields null and leaves the selection alone.
        if (m_SlotInterfaces.ElementAtOrDefault(index) is not { } slot || slot == m_Selected)
            return;

        m_Selected?.Deselect();
        (m_Selected = slot).Select();
    }

    public void Select(TSlot slot) => Select(Array.IndexOf(m_SlotInterfaces, slot));

    public void DeselectAll()
    {
        foreach (var slot in m_SlotInterfaces)
            slot.Deselect();
        m_Selected = null;
    }

    private TSlot Relay(TSlot slot)
    {
        // Refresh gets a named method because GenerateSlots has to remove it again. The lambdas
        // below capture the slot so that it is passed on as TSlot and not as the UI_Slot the event
        // carries.
        slot.Refresh.AddListener(RelayRefresh);
        slot.PointerDown.AddListener((_, pointer) => SlotPointerDown.Send(slot, pointer));
        slot.PointerUp.AddListener((_, pointer) => SlotPointerUp.Send(slot, pointer));
        slot.BeginDrag.AddListener((pointer, _) => SlotBeginDrag.Send(pointer, slot));
        slot.Drag.AddListener((pointer, _) => SlotDrag.Send(pointer, slot));
        slot.EndDrag.AddListener((pointer, _) => SlotEndDrag.Send(pointer, slot));
        return slot;
    }

    /// <summary>
    /// The cast holds because Relay subscribes this method to TSlot instances.
    /// </summary>
    private void RelayRefresh(UI_Slot slot) => SlotInterfaceRefresh.Send((TSlot)slot);
}
