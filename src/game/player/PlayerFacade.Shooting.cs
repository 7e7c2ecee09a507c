using Core.Haptic.Model;
using Game.Player.Event;
using Game.Weapon.Descriptor;
using Game.WeaponPoint.Event;

namespace Game.Player.Controller;

// What a touch does: turning, zooming and firing, and the special weapon's round of ready, fire and reload.
public sealed partial class PlayerFacade
{
    private bool _aimEnabled;
    private bool _isZoomed;
    private bool _waitNextShoot;

    public WeaponDescriptor CurrentWeapon => _playerWeaponController.CurrentWeaponDescriptor;

    /// <summary>No weapon has sights to look down; the zoom does not count.</summary>
    public bool IsAimed => false;

    /// <summary>No main weapon ever runs dry.</summary>
    public bool IsReloading() => false;

    public void SetCameraMoveLimits(float xLimit, float yLimit) => _playerController.Look.SetCameraMoveLimits(xLimit, yLimit);

    public void RotateFirstPerson(Vector2 delta) =>
        _playerController.Rotate(delta * (_settingsService.GetSensitivity() * CurrentWeapon.Sensitive));

    public void Shoot() => _playerWeaponController.ShootMainWeapon();

    public void Aim(bool aim)
    {
        if (!_aimEnabled)
            return;

        _isZoomed = aim;
        _playerWeaponController.Aim(aim);
    }

    public void EnableAimMoving(bool enabled)
    {
        if (!enabled)
            EndAim();
        _aimEnabled = enabled;
        _eventDispatcher.Dispatch(new PlayerAimed(PlayerAimed.AIM_ENABLED, aimed: false, enabled));
    }

    /// <summary>Fires the special weapon if it is ready, and ends when it has been reloaded.</summary>
    public async Task EndShoot()
    {
        if (!_waitNextShoot)
            return;

        _waitNextShoot = false;
        _playerWeaponController.ShootAdditionalWeapon();
        Vibrate(HapticType.Medium);
        await _playerWeaponController.ReloadAdditionalWeapon();
        _eventDispatcher.Dispatch(new WeaponPointEvent(WeaponPointEvent.WEAPON_POINT_USED));
    }

    /// <summary>For the moments after which the end of the touch can no longer undo the zoom.</summary>
    private void EndAim()
    {
        if (_isZoomed)
            Aim(false);
    }

    private void OnWeaponPointReached(WeaponPointEvent reached) => ReadySpecialWeapon().Forget();

    private async Task ReadySpecialWeapon()
    {
        await _playerWeaponController.GetReadyAdditionalWeapon();
        _waitNextShoot = true;
    }
}
