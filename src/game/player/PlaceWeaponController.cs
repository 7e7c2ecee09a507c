namespace Game.Player.Controller.Weapon;

/// <summary>Where a character's skin carries its weapon.</summary>
public sealed class PlaceWeaponController : Component
{
    [Authored] internal SceneObject _weaponContainer = null!;

    public void Place(SceneObject weapon) => _weaponContainer.AddChild(weapon).SetLocalPose(Vector3.Zero, Quaternion.Identity);
}
