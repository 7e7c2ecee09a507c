using Engine.Injection;
using Engine.Inputs;
using Engine.Ui;
using Game.Player.Event;
using Rovan.Dispatcher.Service;

namespace Game.Player.Controller.GameInput;

/// <summary>Reports the first touch, which is also the left mouse button, in every frame that it is off the UI.</summary>
public sealed class PlayerMobileInput : Component
{
    [Inject] private readonly EventDispatcher _eventDispatcher = null!;

    protected override void OnFrame()
    {
        if (Input.Touch is not { } touch || UiPointer.IsOverUi || UiPointer.Selected is not null)
            return;

        var phase = touch.Phase switch
        {
            TouchPhase.Began => PlayerTouchPhase.Start,
            TouchPhase.Ended => PlayerTouchPhase.End,
            _ => PlayerTouchPhase.Continue,
        };
        _eventDispatcher.Dispatch(new PlayerTouchEvent(phase, touch.Delta, touch.Position, touch.FingerId));
    }
}
