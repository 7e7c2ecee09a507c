using Game.GameResource.Descriptor;
using Game.Player.Model;
using Game.Player.Service;
using Game.UI.Dialog.Presenter;
using Game.Weapon.Service;
using UiKit.Service;

namespace Game.UI.Screen.Presenter.MainScreen.Shop;

/// <summary>The selling of weapon upgrades, which the shop's cards and its pop-up share.</summary>
internal sealed class WeaponPurchases(WeaponService weapons, PlayerService player, UIPresenterService presenters)
{
    private const string NOT_ENOUGH_MONEY_TEXT = "Not enough resources";

    /// <summary>Null at the last level.</summary>
    public UpgradePrice? NextPrice(string weaponId) => weapons.HasNextUpgrade(weaponId) ? UpgradePrice.Of(LinesOf(weaponId), player) : null;

    public int MissingSoft(UpgradePrice price) => price.Soft - player.GetResourceCount(ResourcesConst.SOFT_CONST);

    /// <summary>Whether nothing is missing but a little money.</summary>
    public bool CanShowAd(UpgradePrice? price) =>
        price is { IsAffordable: false, HasCards: true }
            && weapons.CanShowAdForSoft(player.GetResourceCount(ResourcesConst.SOFT_CONST), price.Soft);

    /// <summary>Pays for the next level and grants it, or tells the player why not.</summary>
    public bool TryUpgrade(string weaponId)
    {
        switch (NextPrice(weaponId))
        {
            case null:
                Log.Warning("Has not more upgrade");
                return false;
            case { IsAffordable: false }:
                presenters.ShowPresenter<WarningPresenter>(NOT_ENOUGH_MONEY_TEXT);
                Log.Info("You have not enough resource");
                return false;
            default:
                // The level first: everything that refreshes when the wallet changes must already see the next price.
                var lines = LinesOf(weaponId);
                weapons.UpgradeWeapon(weaponId);
                player.RemoveResource(lines);
                return true;
        }
    }

    private List<ResourceRequiredDescriptor> LinesOf(string weaponId) =>
        weapons.GetNextUpgradeDescriptor(weaponId).ResourceRequiredDescriptors;
}
