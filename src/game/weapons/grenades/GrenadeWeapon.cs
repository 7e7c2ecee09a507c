/*
 * Keeps the hand prop and the thrown grenade in step. Shot and EndFire only switch the animator's
 * Hold flag; SpawnGrenade makes the grenade at the spawn point, facing where the camera looks, and
 * hides the prop until OnUpdate brings it back.
 */
using Engine.Dynamics;

namespace Brannik.Effects.SimpleController;

/// <summary>A grenade in the hand. Firing winds up the throw, and the throw's clip lets go of it.</summary>
public sealed class GrenadeWeapon : Weapon
{
    private const string Hold = "Hold";

    [Authored] internal SceneObject grenadePrefab = null!, grenadeSpawnPoint = null!, playerRoot = null!, handProp = null!;
    [Authored] internal float enableHandPropDelay = 1;

    private Collider[] _playerColliders = [];
    private float elapsedTime;
    private bool isHandPropDisabled;

    public void SpawnGrenade()
    {
        var grenade = grenadePrefab.Copy(grenadeSpawnPoint.Position, Quaternion.Look(playerCamera.SceneObject.Forward));
        // Without this the new grenade could bump into its thrower, and one set to explode on
        // collision would go off at once.
        foreach (var collider in _playerColliders)
            grenade.Get<ICollisionIgnore>()?.IgnoreCollision(collider);
        ShowHandProp(false);
    }

    protected override void OnEnableHook()
    {
        _playerColliders = playerRoot.GetAll<Collider>();
        ShowHandProp(true);
    }

    protected override void Shot() => handsAnimator.SetBool(Hold, true);

    protected override void EndFire() => handsAnimator.SetBool(Hold, false);

    protected override void OnUpdate()
    {
        if (isHandPropDisabled && (elapsedTime += Clock.DeltaTime) >= enableHandPropDelay)
            ShowHandProp(true);
    }

    /// <summary>
    /// The timer restarts on every call, so another throw while the prop is hidden delays its
    /// return by the full time.
    /// </summary>
    private void ShowHandProp(bool shown)
    {
        handProp.SetActive(shown);
        (isHandPropDisabled, elapsedTime) = (!shown, 0);
    }
}
