/*
 * Turns on the picture whose key equals the given category and turns off the others. A category
 * without an entry leaves them all off.
 */
using Engine.Ui;
using Game.Weapon.Model;
using UiKit.View;

namespace Game.UI.Screen.View.GameScreen.Weapon;

/// <summary>A button with a picture for each category of weapon.</summary>
public sealed class SwitchWeaponView : UiView
{
    [Authored] internal Button _switchWeaponButton = null!;
    [Authored] internal Dictionary<WeaponCategory, SceneObject> _weaponCategory = [];

    public void ChangeWeaponCategory(WeaponCategory category)
    {
        foreach (var (shownFor, picture) in _weaponCategory)
            picture.SetActive(shownFor == category);
    }
}
