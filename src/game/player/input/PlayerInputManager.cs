/*
 * Routes each touch event to the gesture stored for the current weapon's category. OnCreate
 * chooses the source of touches, and Configure fills the table of gestures and starts listening.
 * Touches that arrive while CanAct is false are dropped, not kept for later.
 */
using Engine.Injection;
using Engine.Ui;
using Game.Player.Controller.GameInput.Processor;
using Game.Player.Event;
using Game.Player.Model;
using Game.Weapon.Model;
using Rovan.Dispatcher.Service;

namespace Game.Player.Controller.GameInput;

/// <summary>While the player can act, passes touches to the gesture of the main weapon's category and keeps drags in the window.</summary>
public sealed class PlayerInputManager : Component
{
    [Authored] internal PlayerPCInput _playerInputPC = null!;
    [Authored] internal PlayerMobileInput _playerMobileInput = null!;
    [Authored] internal PlayerFacade _playerFacade = null!;

    private readonly Dictionary<WeaponCategory, IGesturesProcessorStrategy> _gesturesProcessors = [];

    private bool CanAct => _playerFacade is { PlayerState: PlayerState.FirstPerson, IsDead: false, PlayerActive: true };

    /// <summary>
    /// PlayerMobileInput also reads the left mouse button, so with both enabled a click would be
    /// processed twice.
    /// </summary>
    protected override void OnCreate() => (_playerMobileInput.Enabled, _playerInputPC.Enabled) = (true, false);

    protected override void OnLateFrame() => UiPointer.CapturesDrags = CanAct && Clock.TimeScale > 0;

    /// <summary>
    /// OnLateFrame stops with the component, and the flag would otherwise keep its last value.
    /// </summary>
    protected override void OnDisable() => UiPointer.CapturesDrags = false;

    [Inject]
    private void Configure(EventDispatcher eventDispatcher)
    {
        eventDispatcher.Listen<PlayerTouchEvent>(PlayerTouchEvent.PLAYER_TOUCH_EVENT, OnTouch).AddTo(this);
        var autoShoot = new AutoShootProcessor().AddTo(this);
        autoShoot.Configure(_playerFacade, eventDispatcher);
        // The categories share one instance; filling in each enum value means that the lookup in
        // OnTouch finds an entry.
        foreach (var category in Enum.GetValues<WeaponCategory>())
            _gesturesProcessors[category] = autoShoot;
    }

    private void OnTouch(PlayerTouchEvent touch)
    {
        if (CanAct)
            _gesturesProcessors[_playerFacade.CurrentWeapon.Category].Process(touch);
    }
}
