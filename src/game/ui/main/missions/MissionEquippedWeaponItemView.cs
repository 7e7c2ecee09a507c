/*
 * Shows an equipped weapon's icon, name and level, and reports clicks on it. The owner sets
 * WeaponId together with SetInfo; the click handler reads it only when needed, so one subscription
 * still works after the item is given another weapon.
 */
using Core.UI;
using Engine.Ui;
using R3;
using UiKit.View;

namespace Game.UI.Screen.View.MainScreen.Mission;

/// <summary>A weapon that the player will take into the next level.</summary>
public sealed class MissionEquippedWeaponItemView : UiView
{
    [Authored] internal Image _weaponIcon = null!;
    [Authored] internal Label _weaponName = null!, _weaponLevel = null!;
    [Authored] internal Button _equippedWeaponButton = null!;

    public string WeaponId { get; set; } = "";

    public Observable<Unit> OnClick => _equippedWeaponButton.Clicked;

    public void SetInfo(Sprite? icon, string name, string level) =>
        (_weaponIcon.Sprite, _weaponName.Text, _weaponLevel.Text) = (icon, name, "Level" + level);
}

public sealed class MissionEquippedWeaponCollectionView : PreloadCollection<MissionEquippedWeaponItemView>;
