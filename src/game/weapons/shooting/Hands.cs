/*
 * Sets up the rig's weapons, switches their objects on and off, and passes their shots on as one
 * event. Init comes first: it deactivates each weapon, gives it its descriptor and subscribes to
 * its shots. To swap weapons, call HideWeapons before SelectWeapon.
 */
using Engine.Rendering;
using Game.Weapon.Service;

namespace Brannik.Effects.SimpleController;

/// <summary>Every weapon of the first-person rig. Only the selected ones are active.</summary>
public sealed class Hands : Component, IDisposable
{
    [Authored] public Weapon[] Weapons = [];
    [Authored] public Camera Cam = null!;

    /// <summary>Each weapon's place in a circular selector.</summary>
    [Authored] public int[] Indices = [];

    internal float startFov;

    /// <summary>Any weapon has fired.</summary>
    public event Action? OnShoted;

    public void Init(SceneObject root, WeaponService weaponService)
    {
        startFov = Cam.FieldOfView;
        foreach (var weapon in Weapons)
        {
            weapon.SceneObject.SetActive(false);
            weapon.Init(root, weaponService.GetWeaponDescriptor(weapon.WeaponId));
            weapon.OnShooted += OnWeaponMadeShoot;
        }
    }

    /// <summary>Activates a weapon, and leaves the others as they are.</summary>
    public Weapon SelectWeapon(string weaponId)
    {
        // An unknown id throws, so callers never get null. If two weapons share an id, the first
        // in the array wins.
        var selected = Array.Find(Weapons, weapon => weapon.WeaponId == weaponId) ?? throw new ArgumentException("there are no correct Weapon");
        selected.SceneObject.SetActive(true);
        return selected;
    }

    public void Aim(bool aimed)
    {
        // Reaches the inactive weapons too, not just the selected ones.
        foreach (var weapon in Weapons)
            weapon.Aim(aimed);
    }

    public void HideWeapons()
    {
        foreach (var weapon in Weapons)
            weapon.SceneObject.SetActive(false);
    }

    public void Dispose()
    {
        foreach (var weapon in Weapons)
            weapon.Dispose();
    }

    protected override void OnDestroy()
    {
        // Undoes the subscriptions from Init. Removing a handler that was never added does
        // nothing, so this also works if Init never ran.
        foreach (var weapon in Weapons)
            weapon.OnShooted -= OnWeaponMadeShoot;
    }

    private void OnWeaponMadeShoot() => OnShoted?.Invoke();
}
