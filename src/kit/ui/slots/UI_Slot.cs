/*
 * Turns pointer input into a state, a colour and messages. The pointer handlers set m_Pressed or
 * m_PointerHovering and call RefreshState, which stores the state, starts the colour fade and
 * sends StateChanged. Selection is held apart in m_Selected and overrides the colour, not the
 * state, so a slot can be selected and Normal at once. UI_ContainerInterface and UI_SlotGroup
 * build on the press and release messages.
 */
using Engine.Inputs;
using Engine.Tweening;
using Engine.Ui;

namespace Korvan.UserInterface;

/// <summary>A tile that can be selected, pressed and dragged, and shows its state by its colour.</summary>
public class UI_Slot : UserInterfaceBehaviour, IHoverHandler, IPressHandler, IDragHandler
{
    [Authored] internal Graphic? _Graphic;
    [Authored] internal Transition m_Transition = new();
    [Authored] internal SoundPlayer m_PointerDownAudio = new();

    private protected bool m_Selected;
    private State m_State;
    private bool m_Pressed, m_PointerHovering;
    private Tween? _fade;

    public enum State
    {
        Normal,
        Highlighted,
        Pressed,
    }

    /// <summary>Sent by subclasses after they have redrawn.</summary>
    public Message<UI_Slot> Refresh { get; } = new();

    public Message<UI_Slot, PointerEvent> PointerDown { get; } = new();

    public Message<UI_Slot, PointerEvent> PointerUp { get; } = new();

    public Message<PointerEvent, UI_Slot> BeginDrag { get; } = new();

    public Message<PointerEvent, UI_Slot> Drag { get; } = new();

    public Message<PointerEvent, UI_Slot> EndDrag { get; } = new();

    public Message<State> StateChanged { get; } = new();

    public UI_ContainerInterface<UI_Slot>? BaseParent { get; private set; }

    public virtual void OnBeginDrag(PointerEvent pointer) => BeginDrag.Send(pointer, this);

    public virtual void OnDrag(PointerEvent pointer) => Drag.Send(pointer, this);

    public virtual void OnEndDrag(PointerEvent pointer) => EndDrag.Send(pointer, this);

    public virtual void Select()
    {
        m_Selected = true;
        // Passes the state it already has; the call is there to recolour the slot.
        RefreshState(m_State);
    }

    public virtual void Deselect()
    {
        m_Selected = false;
        // Works the state out afresh from hovering, so a Pressed state ends here even if the
        // button is still down.
        RefreshState(m_PointerHovering ? State.Highlighted : State.Normal);
    }

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        m_PointerHovering = true;
        // While the button is down the slot shows Pressed, and a pointer that returns to it must
        // not replace that.
        if (!m_Pressed)
            RefreshState(State.Highlighted);
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        m_Pressed = true;
        RefreshState(State.Pressed);
        AnnouncePress(pointer);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        m_Pressed = false;
        // The hit object may be a child such as the icon, so the nearest slot above it is
        // compared. A release elsewhere gives Normal, but PointerUp is sent in both cases.
        RefreshState(pointer.Hit?.GetInParents<UI_Slot>() == this ? State.Highlighted : State.Normal);
        PointerUp.Send(this, pointer);
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        m_PointerHovering = false;
        RefreshState(m_Pressed ? State.Pressed : State.Normal);
    }

    protected override void OnCreate() => BaseParent = GetInParents<UI_ContainerInterface<UI_Slot>>();

    protected override void OnEnable()
    {
        // An authored graphic wins over the lookup. The colour below is set at once, without a
        // fade.
        _Graphic ??= Get<Graphic>();
        _Graphic?.Color = m_Transition.NormalColor;
    }

    protected override void OnDisable()
    {
        // A fade left running would write over the white.
        _fade?.Kill();
        _Graphic?.Color = Color.White;
    }

    protected override void OnFrame()
    {
        // The engine routes only the left button to the interface.
        if (m_PointerHovering && (Input.WasPressed(Key.MouseRight) || Input.WasPressed(Key.MouseMiddle)))
            AnnouncePress(new PointerEvent(Input.PointerPosition, Input.PointerDelta, Input.PointerPosition, SceneObject));
    }

    /// <summary>
    /// Shared by OnPointerDown and by the right and middle buttons in OnFrame. OnFrame neither sets
    /// m_Pressed nor sends a matching PointerUp, so listeners cannot count on a release for each
    /// press.
    /// </summary>
    private void AnnouncePress(PointerEvent pointer)
    {
        m_PointerDownAudio.Play2D();
        PointerDown.Send(this, pointer);
    }

    private void RefreshState(State state)
    {
        m_State = state;
        // Selection is tested before pressing, so pressing a selected slot leaves it in the
        // highlighted colour.
        var color = m_Selected || state == State.Highlighted ? m_Transition.HighlightedColor
            : state == State.Pressed ? m_Transition.PressedColor
            : m_Transition.NormalColor;
        _fade?.Kill();
        // Unscaled, so the fade also runs while the pause menu holds the time scale at 0.
        if (_Graphic is { } graphic)
            _fade = Tween.To(() => graphic.Color, shown => graphic.Color = shown, color, m_Transition.FadeDuration).WithEase(Ease.Linear).Unscaled();
        // Sent even when the state is the same as before, as after Select.
        StateChanged.Send(state);
    }

    public sealed class Transition
    {
        public Color NormalColor = GUIUtils.Grey, HighlightedColor = GUIUtils.Grey, PressedColor = GUIUtils.Grey;
        public float FadeDuration = 0.1f;
    }
}
