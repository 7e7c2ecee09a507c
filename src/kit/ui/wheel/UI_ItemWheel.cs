/*
 * Opens a panel while the key is held, picks a slot by direction and writes the choice to the
 * holster on closing. OnAttachment links wheel slots to holster slots by index and gives
 * UIManager.ItemWheel its conditions for starting and stopping. OnFrame asks that activity to
 * start or stop, reacts when the panel's visibility changes and highlights the slot pointed at.
 * Two indexes run side by side: m_LastHighlightedSlot follows the pointer, while
 * m_LastSelectedSlot marks the slot in use and may be NoSlot.
 */
using Engine.Inputs;
using Engine.Sound;
using Engine.Ui;
using Korvan.Items;
using static Korvan.UserInterface.UI_WheelSlot;

namespace Korvan.UserInterface;

/// <summary>Shows the holster as a wheel while a key is held. The pointer's motion picks a slot, and letting go selects it.</summary>
public sealed class UI_ItemWheel : UserInterfaceBehaviour
{
    private const int NoSlot = -1;

    [Authored] internal string m_HolsterContainerName = "";
    [Authored] internal Key m_ItemWheelKey = Key.Q;
    [Authored] internal Panel m_Panel = null!;
    [Authored] internal float m_ToggleCooldown = 0.25f;
    [Authored] internal float m_Sensitivity = 3, m_Range = 3;
    [Authored] internal Label m_DescriptionText = null!, m_ItemNameText = null!;
    [Authored] internal SceneObject? m_TileSeparator;
    [Authored] internal bool m_EnableWheelArrow;
    [Authored] internal UiRect? m_WheelArrow;
    [Authored] internal bool m_SlowDownTime;
    [Authored] internal float m_SlowDownTimeMultiplier = 0.35f;

    /// <summary>The share of the way that the time scale goes each frame.</summary>
    [Authored] internal float m_SlowDownTimeSpeed = 3;
    [Authored] internal float m_BackgroundAudioVolume = 0.25f;

    private UI_WheelSlot[] m_WheelSlots = [];
    private ItemContainer? m_HolsterContainer;
    private int m_LastHighlightedSlot, m_LastSelectedSlot = NoSlot;
    private Vector2 m_DirectionOfSelection;
    private float m_NextTimeCanToggleWheel;
    private bool m_IsVisible;
    private AudioSource? m_AudioSource;

    public override void OnAttachment()
    {
        if (!SceneObject.ActiveSelf)
            return;

        m_WheelSlots = GetAllInChildren<UI_WheelSlot>();
        m_HolsterContainer = PlayerStorage?.GetContainerWithName(m_HolsterContainerName);
        // Zip stops at the shorter side, so surplus wheel slots stay unlinked, and a missing
        // holster links none.
        foreach (var (widget, slot) in m_WheelSlots.Zip(m_HolsterContainer?.Slots ?? []))
            widget.LinkToSlot(slot);
        m_HolsterContainer?.SelectedSlot.AddChangeListener(MarkSelected);
        // Without a player the pattern fails and the wheel does not open. Aiming and healing block
        // opening but not closing.
        UIManager?.ItemWheel.SetStartTryer(() => Player is { Aim.Active: false, Healing.Active: false } && TryToggle(open: true));
        UIManager?.ItemWheel.SetStopTryer(TryClose);
    }

    protected override void OnCreate()
    {
        m_AudioSource = Get<AudioSource>();
        if (!m_EnableWheelArrow)
            m_WheelArrow?.SceneObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        // During a pause the wheel must neither restart time nor take the pointer from the menu.
        if (UIManager is not { Player: { Pause.Active: false } player, ItemWheel: var wheel })
            return;

        if (Input.IsHeld(m_ItemWheelKey) ? wheel.TryStart() : wheel.TryStop())
            player.ViewLocked.Set(wheel.Active);
        // Compares with the last known visibility, so a panel shown or hidden by other code is
        // noticed as well.
        if (m_Panel.IsVisible != m_IsVisible)
            OnVisibilityChanged(m_IsVisible = m_Panel.IsVisible);
        if (m_IsVisible && PointedSlot() is not NoSlot and var slot && slot != m_LastHighlightedSlot)
            Highlight(slot);
    }

    /// <summary>
    /// Opening and closing share one cooldown: opened at 10 s with 0.25, the wheel refuses to close
    /// until after 10.25 s. OnFrame keeps asking while the key is up, so an early release is tried
    /// again.
    /// </summary>
    private bool TryToggle(bool open)
    {
        if (Clock.Time <= m_NextTimeCanToggleWheel)
            return false;

        m_Panel.TryShow(open);
        m_NextTimeCanToggleWheel = Clock.Time + m_ToggleCooldown;
        // PointedSlot reads the pointer's motion and not its position, so the pointer stays
        // captured with the wheel open too.
        Input.PointerCaptured = true;
        m_AudioSource?.Volume = open ? m_BackgroundAudioVolume : 0;
        return true;
    }

    private bool TryClose()
    {
        if (!TryToggle(open: false))
            return false;

        m_HolsterContainer?.SelectedSlot.Set(m_LastHighlightedSlot);
        // Needed besides the listener: if the mark was cleared on opening and the same slot is
        // chosen, the holster's value does not change. If the listener has already run, this call
        // returns at once.
        MarkSelected(m_LastHighlightedSlot);
        return true;
    }

    private void OnVisibilityChanged(bool visible)
    {
        if (visible && m_LastSelectedSlot != NoSlot)
        {
            // Goes before MarkSelected(NoSlot), which would turn m_LastSelectedSlot into an
            // invalid index.
            ShowInfo(m_LastSelectedSlot);
            if (!m_WheelSlots[m_LastSelectedSlot].HasItem)
                MarkSelected(NoSlot);
        }

        // An earlier ScaleTime with another target would otherwise work against the new one.
        StopAllRoutines();
        if (m_SlowDownTime)
            StartRoutine(ScaleTime(visible ? m_SlowDownTimeMultiplier : 1));
    }

    private int PointedSlot()
    {
        // Normalizing makes the direction count and not the speed of the motion. A frame without
        // motion keeps the last direction.
        var target = new Vector2(NamedInput.Axis("Mouse X"), NamedInput.Axis("Mouse Y")).Normalized * m_Range;
        if (target != Vector2.Zero)
            m_DirectionOfSelection = m_DirectionOfSelection.LerpTo(target, Clock.DeltaTime * m_Sensitivity);

        // Angles grow anticlockwise from the top: left is 90, down 180, right 270. Values of 0 and
        // below gain 360, so the result lies above 0 and up to 360, and straight up is 360.
        var angle = MathF.Atan2(-m_DirectionOfSelection.X, m_DirectionOfSelection.Y) * Scalar.RadiansToDegrees;
        angle = angle > 0 ? angle : angle + 360;
        if (m_EnableWheelArrow)
            m_WheelArrow?.SceneObject.LocalEuler = new Vector3(0, 0, angle);

        for (var i = 0; i < m_WheelSlots.Length; i++)
        {
            // Both ends count, so on a shared border the lower index wins.
            if (m_WheelSlots[i].AngleCoverage.X <= angle && angle <= m_WheelSlots[i].AngleCoverage.Y)
                return i;
        }

        return NoSlot;
    }

    private void Highlight(int index)
    {
        m_WheelSlots[index].SetSlotHighlights(SelectionGraphicState.Highlighted);
        m_WheelSlots[index].Select();
        // The slot in use stays selected while the pointer moves on, and loses just its highlight.
        if (m_LastHighlightedSlot != m_LastSelectedSlot)
            m_WheelSlots[m_LastHighlightedSlot].Deselect();
        m_WheelSlots[m_LastHighlightedSlot].SetSlotHighlights(SelectionGraphicState.Normal);
        ShowInfo(m_LastHighlightedSlot = index);
    }

    private void MarkSelected(int index)
    {
        if (index == m_LastSelectedSlot)
            return;

        // ElementAtOrDefault turns NoSlot or an index out of range into null, so
        // MarkSelected(NoSlot) removes the old mark and sets no new one.
        var (slot, previous) = (m_WheelSlots.ElementAtOrDefault(index), m_WheelSlots.ElementAtOrDefault(m_LastSelectedSlot));
        slot?.Select();
        slot?.SetSlotHighlights(SelectionGraphicState.Highlighted);
        previous?.Deselect();
        previous?.SetSlotHighlights(SelectionGraphicState.Normal);
        m_LastSelectedSlot = slot is null ? NoSlot : index;
    }

    private void ShowInfo(int index)
    {
        // The index must be valid. An empty slot reads "Unarmed", with no description and the
        // separator hidden.
        var item = m_WheelSlots[index].Item;
        m_ItemNameText.Text = item?.Name ?? "Unarmed";
        m_TileSeparator?.SetActive(item is not null);
        if (item is null || item.Info is { Description.Length: > 0 })
            m_DescriptionText.Text = item?.Info?.Description ?? "";
    }

    private IEnumerable<Resume> ScaleTime(float target)
    {
        while (MathF.Abs(Clock.TimeScale - target) > Scalar.Tiny)
        {
            // The pause menu holds the time scale at 0, so the routine waits a pause out and goes
            // on toward its target afterwards.
            if (Player is { Pause.Active: false })
                Clock.TimeScale = Scalar.Lerp(Clock.TimeScale, target, m_SlowDownTimeSpeed);
            yield return Resume.NextFrame;
        }

        // The loop ends within a tolerance; this sets the exact value.
        Clock.TimeScale = target;
    }
}
