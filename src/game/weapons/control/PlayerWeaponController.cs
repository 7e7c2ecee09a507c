/*
 * Runs the player's main and additional weapon on top of the hands component. Init must come
 * first: it stores the ids and the player, prepares the hands, subscribes to their shots and
 * selects both weapons. The shoot methods only ask a weapon to fire; the event and the recoil
 * follow when the hands report a shot, in OnShoot. Aim changes the field of view separately and
 * announces its start and its finish.
 */
using Brannik.Effects.SimpleController;
using Engine.Injection;
using Engine.Rendering;
using Engine.Tweening;
using Game.Level.Service;
using Game.Player.Event;
using Game.Weapon.Descriptor;
using Game.Weapon.Service;
using Rovan.Dispatcher.Service;
using HeldWeapon = Brannik.Effects.SimpleController.Weapon;

namespace Game.Player.Controller.Weapon;

/// <summary>The player's two weapons: selects them, zooms the view, and turns each shot into an event and a kick.</summary>
public sealed class PlayerWeaponController : Component, IDisposable
{
    private const float AimSeconds = 0.5f;

    [Authored] internal Hands _hands = null!;
    [Authored] internal PlayerRecoilController _playerRecoilController = null!;
    [Authored] internal float _originalFov = 90;
    [Authored] internal float _aimFov = 20;
    [Authored] internal Renderer[] _weaponMeshRenderers = [];

    [Inject] private readonly EventDispatcher _eventDispatcher = null!;
    [Inject] private readonly WeaponService _weaponService = null!;
    [Inject] private readonly LevelLoadService _levelLoadService = null!;

    private string _mainWeaponId = "", _additionalWeaponId = "";
    private WeaponDescriptor _currentWeaponDescriptor = null!;
    private IPlayerFacade _playerFacade = null!;
    private Tween? _aimTween;
    private HeldWeapon _mainWeapon = null!, _additionalWeapon = null!;

    /// <summary>The main weapon's record.</summary>
    public WeaponDescriptor CurrentWeaponDescriptor => _currentWeaponDescriptor;

    /// <summary>
    /// Checked on use, not in Init, so an additional weapon without this interface can still be
    /// selected and fired, but can't be readied or reloaded.
    /// </summary>
    private IAdditionalWeapon AdditionalWeapon =>
        _additionalWeapon as IAdditionalWeapon ?? throw new ArgumentException("Not valid Additional weapon");

    public void Init(string mainWeaponId, string additionalWeaponId, IPlayerFacade playerFacade)
    {
        (_mainWeaponId, _additionalWeaponId, _playerFacade) = (mainWeaponId, additionalWeaponId, playerFacade);
        _currentWeaponDescriptor = _weaponService.GetWeaponDescriptor(mainWeaponId);
        _hands.Init(_levelLoadService.CurrentLevel, _weaponService);
        // Each call of Init adds the handler again, so a second one on the same hands would double
        // the event and the kick of a shot.
        _hands.OnShoted += OnShoot;
        SelectWeapons();
    }

    public void Aim(bool aimed)
    {
        // The listed meshes are hidden for as long as the player aims.
        foreach (var renderer in _weaponMeshRenderers)
            renderer.Enabled = !aimed;

        // Brings a zoom still under way to its end, so that the new one doesn't start from a value
        // halfway.
        _aimTween?.Kill(complete: true);
        _hands.Aim(aimed);
        _eventDispatcher.Dispatch(new PlayerAimed(PlayerAimed.AIMED_START, aimed));

        var camera = _playerFacade.PlayerCamera;
        // Starts from the camera's present field of view. With the default values, aiming goes
        // from 90 to 20 in half a second, and lowering the weapon goes back to 90.
        _aimTween = Tween.Between(camera.FieldOfView, aimed ? _aimFov : _originalFov, AimSeconds, fov => camera.FieldOfView = fov)
            .WithTarget(this).OnComplete(Finish).OnKill(Finish);

        // Captures the aimed value of its own call, so each finish reports the direction of the
        // zoom it belongs to.
        void Finish() => _eventDispatcher.Dispatch(new PlayerAimed(PlayerAimed.AIMED_FINISHED, aimed));
    }

    public void ShootMainWeapon() => _mainWeapon.MakeShoot();

    public void ShootAdditionalWeapon() => _additionalWeapon.MakeShoot();

    public async Task GetReadyAdditionalWeapon() => await AdditionalWeapon.GetReady();

    public async Task ReloadAdditionalWeapon() => await AdditionalWeapon.Reload();

    public void Dispose() => _hands.Dispose();

    private void SelectWeapons()
    {
        _mainWeapon = _hands.SelectWeapon(_mainWeaponId);
        _additionalWeapon = _hands.SelectWeapon(_additionalWeaponId);
        _playerRecoilController.ResetRecoil();
        // The recoil controller gets the main weapon's model only, so that model shapes the kick
        // of whatever shot the hands report.
        _playerRecoilController.SetRecoilModel(_mainWeapon.WeaponRecoilModel);
    }

    private void OnShoot()
    {
        _eventDispatcher.Dispatch(new PlayerUseItemEvent(_playerFacade, silenceShoot: false));
        _playerRecoilController.CreateRecoil();
    }
}
