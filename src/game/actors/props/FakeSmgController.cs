/*
 * Hides or shows the prop each time the player switches view. The distance is checked only at that
 * moment, so walking up to the prop or away from it changes nothing until the next switch.
 */
using Engine.Injection;
using Game.Player.Event;
using Game.Player.Model;
using Game.Player.Service;
using Rovan.Dispatcher.Service;
using Rovan.World;

namespace Game.InteractiveObject.Controller;

/// <summary>A weapon that lies at a spot, and vanishes while the player stands there in first person, as if picked up.</summary>
public sealed class FakeSmgController : GameController
{
    private const float REACT_DISTANCE_ON_PLAYER = 2;

    private IDisposable? _viewSwitches;
    private PlayerLevelService _playerLevelService = null!;

    [Inject]
    public void Construct(EventDispatcher eventDispatcher, PlayerLevelService playerLevelService)
    {
        _playerLevelService = playerLevelService;
        // Keeps a repeated injection from leaving two subscriptions behind.
        _viewSwitches?.Dispose();
        _viewSwitches = eventDispatcher.Listen<PlayerSwitchView>(PlayerSwitchView.SWITCH_VIEW, OnViewSwitched);
    }

    /// <summary>
    /// The subscription ends here and not on disabling, because the hidden prop must still hear the
    /// switch that brings it back.
    /// </summary>
    protected override void OnDestroy() => _viewSwitches?.Dispose();

    private void OnViewSwitched(PlayerSwitchView view)
    {
        // Without an active player, or at a distance of exactly 2, the prop stays visible.
        var taken = view.PlayerSwitch == PlayerState.FirstPerson && _playerLevelService.ActivePlayer is { } player
            && Vector3.Distance(player.TargetPosition, SceneObject.Position) < REACT_DISTANCE_ON_PLAYER;
        SceneObject.SetActive(!taken);
    }
}
