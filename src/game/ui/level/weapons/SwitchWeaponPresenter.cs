/*
 * Keeps the picture of the other slot's weapon in step with the player's. OnPlayerCreated sets the
 * first picture and OnWeaponChanged the later ones, both by looking up the category of a weapon
 * id.
 */
using Engine.Injection;
using Game.Inventory.Service;
using Game.Player.Event;
using Game.UI.Screen.View.GameScreen.Weapon;
using Game.Weapon.Service;

namespace Game.UI.Screen.Presenter.Weapon;

/// <summary>Shows which kind of weapon waits in the other slot. Levels change weapons by themselves, so it listens to nothing.</summary>
public sealed class SwitchWeaponPresenter(SwitchWeaponView uiView) : HudPresenter<SwitchWeaponView>(uiView)
{
    [Inject] private readonly InventoryService _inventoryService = null!;
    [Inject] private readonly WeaponService _weaponService = null!;

    public override void Configure() { }

    public void OnPlayerCreated()
    {
        // The weapon from the first slot serves as the key for finding its counterpart in the
        // other.
        ShowCategoryOf(_inventoryService.GetWeaponFromAnotherSlot(_inventoryService.EquipFromFirstSlot().WeaponId));
        Hide();
    }

    public void OnWeaponChanged(PlayerChangeWeapon change)
    {
        // The weapon just put away is now the one waiting. With no previous weapon, the picture
        // stays as it is.
        if (change.PreviousWeaponId is { } previous)
            ShowCategoryOf(previous);
    }

    public void OnViewSwitched(PlayerSwitchView view) => ShowInFirstPerson(view);

    public void OnInputSwitched(PlayerTurnOffGameInput input) => SetShown(input.IsActive);

    private void ShowCategoryOf(string weaponId) => UiView.ChangeWeaponCategory(_weaponService.GetWeaponDescriptor(weaponId).Category);
}
