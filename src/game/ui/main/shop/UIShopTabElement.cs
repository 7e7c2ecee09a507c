/*
 * Shows one category's tab as selected or not, with a separate notification dot, and passes its
 * clicks on to the presenter.
 */
using Engine.Ui;
using Game.Weapon.Model;
using R3;

namespace Game.UI.Screen.View.MainScreen.Shop;

/// <summary>The tab of one weapon category in the shop.</summary>
public sealed class UIShopTabElement : Component
{
    [Authored] internal Button _clickButton = null!;
    [Authored] internal SceneObject _activeContainer = null!, _deActivatedContainer = null!;
    [Authored] internal SceneObject _lockTabContainer = null!, _dotNotification = null!;
    [Authored] internal WeaponCategory _weaponCategory;

    public WeaponCategory WeaponCategory => _weaponCategory;
    public Observable<Unit> OnButtonClick => _clickButton.Clicked;

    public void SetActiveState()
    {
        SetState(active: true);
        // SetDeActivateState leaves this flag alone, so an unselected tab is not disabled by it
        // and can be clicked to select it.
        _clickButton.Interactable = true;
    }

    public void SetDeActivateState() => SetState(active: false);

    public void SetActiveDot(bool active) => _dotNotification.SetActive(active);

    private void SetState(bool active)
    {
        _activeContainer.SetActive(active);
        _deActivatedContainer.SetActive(!active);
        // Hidden in both states, so neither one shows the tab as locked.
        _lockTabContainer.SetActive(false);
    }
}
