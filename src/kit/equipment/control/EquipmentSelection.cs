/*
 * Turns digit keys, scrolling, respawns and holster changes into requests to equip an item.
 * Digits, scrolling and holster changes set the holster's SelectedSlot, whose change listener,
 * TrySelectSlot, asks Player.EquipItem for the item in that slot; a respawn calls TrySelectSlot
 * directly. Digits and scrolling share m_NextTimeCanSelect, so using one also delays the other.
 */
using System.Globalization;
using Engine.Inputs;
using Korvan.Items;

namespace Korvan.Equipment;

/// <summary>Equips whatever lies in the holster's selected slot, and moves that selection by digits and by scrolling.</summary>
public sealed class EquipmentSelection : PlayerComponent
{
    private const float QuietStart = 0.3f;

    [Authored] internal string m_HolsterContainerName = "";

    /// <summary>Counted from 1.</summary>
    [Authored] internal int m_FirstSelected = 1;
    [Authored] internal bool m_EnableScrolling = true;
    [Authored] internal bool m_InvertScrollDirection;
    [Authored] internal float m_ScrollThreshold = 0.3f, m_ScrollPause = 0.3f;
    [Authored] internal bool m_ScrollThroughEmptySlots;
    [Authored] internal bool m_SelectByDigits = true;
    [Authored] internal float m_SelectThreshold = 0.3f;

    private ItemContainer? m_HolsterContainer;
    private int m_CurrentScrollIndex;
    private float m_CurScrollValue, m_NextTimeCanSelect, m_CanSelectTime;

    /// <summary>
    /// The index is clamped, so with four slots a typed 9 (index 8) gives the last slot and a typed
    /// 0 (index -1) the first.
    /// </summary>
    public void TrySelectSlot(int index)
    {
        if (m_HolsterContainer is { Count: > 0 } holster)
            Player.EquipItem.Try(holster[Scalar.Clamp(index, 0, holster.Count - 1)].Item, false);
    }

    protected override void OnStart()
    {
        m_HolsterContainer = Player.Inventory?.GetContainerWithName(m_HolsterContainerName);
        Player.DropItem.AddListener(OnPlayerDropItem);
        Player.Respawn.AddListener(OnPlayerRespawn);
        if (m_HolsterContainer is { } holster)
        {
            holster.SelectedSlot.AddChangeListener(TrySelectSlot);
            // The listener is added before this, so that the forced update already reaches
            // TrySelectSlot.
            holster.SelectedSlot.SetAndForceUpdate(Player.EquippedItem.Val is { } item ? holster.GetPositionOfItem(item) : m_FirstSelected - 1);
            holster.Changed.AddListener(OnHolsterContainerUpdate);
        }

        m_CanSelectTime = Clock.Time + QuietStart;
    }

    protected override void OnFrame()
    {
        if (m_HolsterContainer is not { Count: > 0 } holster || Player.IsMissing() || Player.Healing.Active)
            return;

        if (m_SelectByDigits && Input.AnyPressed && m_NextTimeCanSelect < Clock.Time)
        {
            if (int.TryParse(Input.TypedText, CultureInfo.InvariantCulture, out var number))
                holster.SelectedSlot.Set(number - 1);
            // The pause starts after any key press, whether or not it typed a number.
            m_NextTimeCanSelect = Clock.Time + m_SelectThreshold;
        }

        if (m_EnableScrolling && !Player.Pause.Active)
            Scroll(holster, m_InvertScrollDirection ? Player.ScrollValue.Val : -Player.ScrollValue.Val);
    }

    private void Scroll(ItemContainer holster, float amount)
    {
        var step = amount >= 0 ? 1 : -1;
        // Small movements add up over several frames. The clamp lets the sum reach the threshold
        // but not pass it, so turning back has no surplus to undo.
        m_CurScrollValue = Scalar.Clamp(m_CurScrollValue + amount, -m_ScrollThreshold, m_ScrollThreshold);
        if (m_CurScrollValue * step < m_ScrollThreshold || m_NextTimeCanSelect >= Clock.Time)
            return;

        (m_CurScrollValue, m_NextTimeCanSelect) = (0, Clock.Time + m_ScrollPause);
        var start = m_CurrentScrollIndex;
        do
        {
            // Adding Count keeps the remainder from going negative: with four slots, a step back
            // from 0 gives (0 - 1 + 4) % 4 = 3.
            m_CurrentScrollIndex = (m_CurrentScrollIndex + step + holster.Count) % holster.Count;
            if (m_ScrollThroughEmptySlots || holster[m_CurrentScrollIndex].HasItem)
            {
                holster.SelectedSlot.Set(m_CurrentScrollIndex);
                return;
            }
        }
        while (m_CurrentScrollIndex != start);
    }

    private void OnPlayerRespawn() => TrySelectSlot(m_FirstSelected - 1);

    private void OnPlayerDropItem(Item? droppedItem) => Player.EquipItem.Try(null, true);

    private void OnHolsterContainerUpdate(ItemSlot slot)
    {
        // Changes in the first 0.3 seconds after OnStart do not move the selection. Later ones
        // force the update, because the filled slot may be the one already selected.
        if (Clock.Time > m_CanSelectTime && slot.HasItem)
            m_HolsterContainer?.SelectedSlot.SetAndForceUpdate(m_HolsterContainer.GetPositionOfItem(slot.Item));
    }
}
