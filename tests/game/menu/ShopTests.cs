/*
 * Checks the weapon shop: what its tabs list, how an upgrade is paid, and the pop-up for a single
 * weapon. Tests set the wallet through Soft or upgrade through WeaponService, press the cards'
 * buttons, and compare the services' state with what the cards show. Calls to the service advance
 * a weapon without payment, while the buttons go through the price. Presses need time for the
 * button's punch, which Press waits out by itself.
 */
using Engine.Inputs;
using Game.Inventory.Service;
using Game.Player.Service;
using Game.UI.Dialog.Presenter;
using Game.UI.Screen.Presenter.MainScreen.AdWeaponUpgrade;
using Game.UI.Screen.Presenter.MainScreen.Shop;
using Game.UI.Screen.View.MainScreen;
using Game.UI.Screen.View.MainScreen.Shop;
using Game.Weapon.Model;
using Game.Weapon.Service;

namespace Tests.Menu;

public sealed class ShopTests
{
    /// <summary>
    /// Searched anew at each read, so after a click on a tab it gives the cards of that tab. Tests
    /// index into it and rely on its order matching the shop's.
    /// </summary>
    private static WeaponPreviewItem[] Cards => Stage.FindAll<WeaponPreviewItem>();

    [Theory]
    [InlineData("Miniguns", WeaponCategory.Minigun)]
    [InlineData("Handguns", WeaponCategory.HandGun)]
    [InlineData("Launchers", WeaponCategory.Rpg)]
    public void A_tab_lists_its_own_weapons_in_order(string tab, WeaponCategory category)
    {
        // Going by way of Launchers makes the other tabs replace a list that is already there, and
        // makes Launchers itself be clicked twice.
        using var game = TestGame.InOpenMenu("ShopTab").Click("Launchers").Click(tab);
        // A change of the wallet after the tab is open must leave the cards in their order.
        game.Soft = 1;
        Assert.Equal(
            game.Get<WeaponService>().GetWeaponByCategory(category).Select(weapon => weapon.WeaponId), Cards.Select(card => card.WeaponId));
    }

    [Theory]
    [InlineData(1, 2, false, false)]
    [InlineData(0.9f, 1, true, false)]
    [InlineData(0.5f, 1, false, true)]
    public void An_upgrade_is_bought_or_offered_for_an_ad_or_refused(float shareOfPrice, int level, bool offersAd, bool warns)
    {
        using var game = TestGame.InOpenMenu("ShopTab");
        var weapons = game.Get<WeaponService>();
        var price = weapons.GetNextUpgradeDescriptor("minigun").ResourceRequiredDescriptors[0].ResourceCount;
        // The cast drops any fraction: at a price of 100, a share of 0.5 gives 50. The assignment
        // yields the value that was set, not a new reading of the wallet, so the check below
        // compares with what was intended.
        var owned = game.Soft = (int)(price * shareOfPrice);
        game.Press(Cards[0]._upgradeButton);

        Assert.Equal(level, weapons.GetCurrentUpgradeLevel("minigun"));
        // A purchase at the exact price empties the wallet, and an offer or a refusal leaves it
        // untouched.
        Assert.Equal(level == 2 ? 0 : owned, game.Soft);
        Assert.Equal((offersAd, warns), (game.Shows<SoftForAdPresenter>(), game.Shows<WarningPresenter>()));
    }

    /// <summary>A late frame brings quick clicks in together, and the input spaces them over the frames that follow.</summary>
    [Theory]
    [InlineData(60)]
    [InlineData(2)]
    public void Clicks_taken_in_one_frame_each_buy_an_upgrade(int framesPerSecond)
    {
        using var game = TestGame.InOpenMenu("ShopTab");
        // Far more than three upgrades need, so that the price cannot be what limits the count.
        game.Soft = 100000;
        game.Host.FramesPerSecond = framesPerSecond;
        game.Pointer.Hover(Cards[0]._upgradeButton.SceneObject);
        // The three taps are queued with no frame between them. Starting from level 1, each must
        // buy one upgrade, which gives level 4.
        InputFeed.Current.Tap().Tap().Tap();
        // Six frames for the clicks, then the last one's punch, after which it is answered.
        game.Step(40);
        Assert.Equal(4, game.Get<WeaponService>().GetCurrentUpgradeLevel("minigun"));
    }

    [Fact]
    public void Missing_cards_offer_no_ad_and_a_maxed_weapon_leaves_its_card_fit_for_the_next()
    {
        using var game = TestGame.InOpenMenu("ShopTab");
        var weapons = game.Get<WeaponService>();
        // Stops at the first upgrade that asks for a second resource, the weapon's cards, besides
        // soft.
        while (weapons.GetNextUpgradeDescriptor("minigun").ResourceRequiredDescriptors.Count == 1)
            weapons.UpgradeWeapon("minigun");
        // One short of the price would bring an ad offer if soft were all that was missing, so it
        // is the lack of cards that must hide the ad icon.
        game.Soft = weapons.GetNextUpgradeDescriptor("minigun").ResourceRequiredDescriptors[0].ResourceCount - 1;
        Assert.StartsWith("0/", Cards[0]._cardsCount.Text);
        Assert.False(Cards[0]._adIcon.ActiveSelf);

        while (weapons.HasNextUpgrade("minigun"))
            weapons.UpgradeWeapon("minigun");
        Assert.False(game.Click("Miniguns").Get<MainScreenView>().ShopView.Cards.GetItems()[0].UpgradeButton.ActiveInHierarchy);
        game.Click("Launchers");
        // A card whose button was hidden for a maxed weapon must show it again for a weapon that
        // can still be upgraded.
        Assert.True(Cards[0].UpgradeButton.ActiveInHierarchy);
    }

    [Fact]
    public void The_pop_up_upgrades_and_equips_and_a_locked_card_does_not_open_it()
    {
        using var game = TestGame.InOpenMenu("ShopTab").Click("Handguns");
        game.Soft = 5000;
        game.Press(Cards[1]._selectPreviewWeapon);
        Assert.False(game.Shows<ShopWeaponSelectPresenter>());

        // The pop-up gets 0.3 seconds to open before its own buttons are clicked. The path names
        // the pop-up's upgrade button, as the cards behind it have one too.
        game.Press(Cards[0]._selectPreviewWeapon).Run(0.3f).Click("Weapon details/Upgrade").Click("Equip");
        Assert.Equal(2, game.Get<WeaponService>().GetCurrentUpgradeLevel("handgun"));
        Assert.True(game.Get<InventoryService>().IsWeaponEquipped("handgun"));
        // The card behind the pop-up has to follow what was done in it.
        Assert.Equal("LVL 2", Cards[0]._levelText.Text);
        Assert.True(Cards[0]._selectedMark.ActiveSelf);
    }

    [Fact]
    public void A_premium_weapon_can_be_equipped_only_once_it_is_owned()
    {
        using var game = TestGame.InOpenMenu("ShopTab").Click("Premium").Run(0.8f);
        var popUp = game.Get<ShopWeaponSelectView>();
        Assert.Equal((true, false), Buttons());
        // A weapon is owned through the wallet, under its own id. No frame runs before the next
        // check, so the open pop-up has to swap its buttons on the wallet's change.
        game.Get<PlayerService>().AddResource("coilgun", 1);
        Assert.Equal((false, true), Buttons());

        (bool Offer, bool Equip) Buttons() => (popUp._specialOfferButton.SceneObject.ActiveSelf, popUp._equipButton.SceneObject.ActiveSelf);
    }
}
