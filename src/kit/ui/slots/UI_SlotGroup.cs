/*
 * Keeps one selected slot among a set and moves a selection frame onto it. SetSlots subscribes to
 * presses and releases; OnPointerDown notes the slot, and OnPointerUp selects it through
 * SelectSlot, which sends SlotSelected. The set comes from the children in OnStart or from a
 * caller of SetSlots.
 */
using Engine.Ui;

namespace Korvan.UserInterface;

/// <summary>Slots of which one is selected: the one that was last pressed and let go.</summary>
public sealed class UI_SlotGroup : Component
{
    [Authored] internal bool m_FindChildrenAtStart = true;
    [Authored] internal bool m_SelectFirstChildAtStart = true;
    [Authored] internal UiRect? m_SelectionFrame;

    private UI_Slot[] m_Slots = [];
    private UI_Slot? m_SelectedSlot, m_PointerDownSlot;

    public Message<UI_Slot> SlotSelected { get; } = new();

    /// <summary>
    /// The array is kept, not copied, and the next call unsubscribes from whatever it then holds,
    /// so callers should not alter it. Afterwards no slot is selected.
    /// </summary>
    public void SetSlots(UI_Slot[] slots)
    {
        foreach (var slot in m_Slots)
        {
            slot.PointerDown.RemoveListener(OnPointerDown);
            slot.PointerUp.RemoveListener(OnPointerUp);
        }

        m_SelectedSlot?.Deselect();
        (m_Slots, m_SelectedSlot) = (slots, null);
        foreach (var slot in m_Slots)
        {
            slot.PointerDown.AddListener(OnPointerDown);
            slot.PointerUp.AddListener(OnPointerUp);
        }
    }

    public void SelectSlot(UI_Slot slot, PointerEvent pointer) => SelectSlot(slot);

    public void SelectSlot(UI_Slot slot)
    {
        // Must precede Select: when the same slot is chosen again, the other order would leave it
        // deselected. SlotSelected is sent again in that case too.
        m_SelectedSlot?.Deselect();
        (m_SelectedSlot = slot).Select();
        m_SelectionFrame?.SceneObject.SetActive(true);
        m_SelectionFrame?.SceneObject.SetParent(slot.SceneObject, keepWorldPose: false);
        m_SelectionFrame?.AnchoredPosition = Vector2.Zero;
        SlotSelected.Send(slot);
    }

    protected override void OnStart()
    {
        if (!m_FindChildrenAtStart)
            return;

        // Goes before SelectSlot, because SetSlots clears the selection. A group without slots
        // fails the pattern below and selects nothing.
        SetSlots(GetAllInChildren<UI_Slot>());
        if (m_SelectFirstChildAtStart && m_Slots is [var first, ..])
            SelectSlot(first);
    }

    private void OnPointerDown(UI_Slot slot, PointerEvent pointer) => m_PointerDownSlot = slot;

    private void OnPointerUp(UI_Slot slot, PointerEvent pointer) => SelectSlot(m_PointerDownSlot ?? slot, pointer);
}
