/*
 * Sets the contract between PlayerInputManager and its gestures: Configure supplies the player and
 * the dispatcher, and must come before Process, which then receives one touch event at a time.
 */
using Game.Player.Event;
using Rovan.Dispatcher.Service;

namespace Game.Player.Controller.GameInput.Processor;

/// <summary>One way of turning touches into aiming and firing.</summary>
public interface IGesturesProcessorStrategy
{
    void Configure(PlayerFacade playerFacade, EventDispatcher eventDispatcher);

    void Process(PlayerTouchEvent data);
}

/// <summary>Ignores every touch.</summary>
public sealed class OneTouchShootWithOutAim : IGesturesProcessorStrategy
{
    /// <summary>
    /// Null until Configure has run.
    /// </summary>
    public PlayerFacade? PlayerFacade { get; private set; }

    public void Configure(PlayerFacade playerFacade, EventDispatcher eventDispatcher) => PlayerFacade = playerFacade;

    public void Process(PlayerTouchEvent data) { }
}
