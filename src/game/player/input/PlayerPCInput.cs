/*
 * Reads the left button once a frame and sends at most one touch event for it, unless the pointer
 * is over the UI or a UI element is selected.
 */
using Engine.Injection;
using Engine.Inputs;
using Engine.Ui;
using Game.Player.Event;
using Rovan.Dispatcher.Service;

namespace Game.Player.Controller.GameInput;

/// <summary>Makes touches out of the left button and the mouse axes, each with an id of its own.</summary>
public sealed class PlayerPCInput : Component
{
    private const float AxisScale = 8;

    [Inject] private readonly EventDispatcher _eventDispatcher = null!;

    /// <summary>
    /// Raised only after End is sent: the first press is 0 from Start to End, the next is 1.
    /// </summary>
    private int _touchMouseId;

    protected override void OnFrame()
    {
        if (UiPointer.IsOverUi || UiPointer.Selected is not null)
            return;

        // Tested before IsHeld, because a button just pressed may also count as held and the touch
        // must open with Start.
        if (Input.WasPressed(Key.MouseLeft))
            Send(PlayerTouchPhase.Start, _touchMouseId);
        else if (Input.IsHeld(Key.MouseLeft))
            Send(PlayerTouchPhase.Continue, _touchMouseId);
        else if (Input.WasReleased(Key.MouseLeft))
            Send(PlayerTouchPhase.End, _touchMouseId++);
    }

    private void Send(PlayerTouchPhase phase, int touchId)
    {
        var delta = new Vector2(NamedInput.Axis("Mouse X"), NamedInput.Axis("Mouse Y")) * AxisScale;
        _eventDispatcher.Dispatch(new PlayerTouchEvent(phase, delta, Input.PointerPosition, touchId));
    }
}
